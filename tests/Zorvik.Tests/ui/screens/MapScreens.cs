/*
 * Supplies rows for gyms that are new, furnished or in upgrade mode, and for the popups that
 * introduce equipment. RowsOf makes three rows for a gym, and Full is the base that other rows
 * vary with a new Name and Then. Visit does the work in the running game: it furnishes the gym if
 * asked, goes there, sets the drops and lets time pass.
 */
using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Tests.UI;

public sealed class MapScreens : ScreensTest<MapScreens>
{
    /// <summary>
    /// The five lowest bits set, which is 31.
    /// </summary>
    private const int AllDecor = 0b11111;

    /// <summary>
    /// Taken by a piece's position in its gym, so a gym with more than six pieces would run past
    /// the end.
    /// </summary>
    private static readonly int[] Levels = [312, 148, 87, 42, 19, 4];

    protected override ScreenRow[] Rows =>
    [
        .. RowsOf(GymType.Gym1),
        .. RowsOf(GymType.Gym2),
        .. RowsOf(GymType.Gym4),
        Full(GymType.Gym1) with { Name = "Gym1.Collecting", Then = game => Hold(game, Equipment2) },
        Full(GymType.Gym1) with { Name = "Gym1.Sale", Then = Sell, Reachable = game => game.Root.Find<SellGymCurtainsAnimation>()! },
        Popup(PopupType.GirlLevelUp, () => new GirlLevelUpPopupData { type = Equipment3 }),
        Introduction(Equipment1) with { Name = "ActivateEquipment" },
        .. Game.Equipments.GymEquipmentsTypes.Skip(1).Select(Introduction),
    ];

    private static ScreenRow[] RowsOf(GymType gym) =>
    [
        new($"{gym}.New", game => Visit(game, gym, isFull: false)),
        Full(gym),
        Full(gym) with { Name = $"{gym}.Upgrade", Then = game => game.SwitchMapTo(MapMode.Upgrade) },
    ];

    private static ScreenRow Full(GymType gym) => new($"{gym}", game => Visit(game, gym, isFull: true));

    /// <summary>
    /// The name ends in the type's number, which keeps the rows apart, while the part before the
    /// dot still gives Subject its popup.
    /// </summary>
    private static ScreenRow Introduction(GymEquipmentType type) =>
        Popup(PopupType.ActivateEquipment, () => new ActivateEquipmentPopupData { type = type })
            with
        { Name = $"ActivateEquipment.{type:D}" };

    private static void Visit(TestGame game, GymType gym, bool isFull)
    {
        if (isFull)
            Furnish(game, gym);

        game.GoTo(gym);
        // Works on the current gym, so it has to follow GoTo; before it, the drops would go to the
        // gym being left.
        Game.CurrentGymManager.ChangeDrops(isFull ? 48_250_000_000 : 0);
        game.Skip(TimeSpan.FromMinutes(5));
        game.Run(1);
    }

    private static void Furnish(TestGame game, GymType gym)
    {
        game.Player.decorsMask = AllDecor;
        // Six pieces get the levels 312 down to 4, the first three are automated, and the puzzle
        // levels rise by 0, 1, 2, 0, 1, 2.
        foreach (var (index, type) in game.Configs.gymsConfig.GetGymData(gym)!.equipments.Index())
        {
            game.Player.Equip(type, Levels[index], automated: index < 3);
            Game.PlayerManager.GetOrCreatePuzzleStateByType(type).level += index % 3;
        }

        StoredSettings.SetInt("equipment_2_clicker_timer", Epoch.Tomorrow + 1800);
        // The levels above were written straight into the state, so the values cached from them
        // are refreshed last.
        Game.PlayerManager.UpdateAllStatesCachedValues();
    }

    private static void Hold(TestGame game, GymEquipmentType type)
    {
        Game.PlayerManager.ActivateDoping();
        // No release follows, so the station is still held down when the picture is taken.
        game.Press(game.Station(type));
        game.Run(1.1f);
    }

    /// <summary>
    /// The row names the curtains as Reachable, so the button checks look at them and not at the
    /// map behind.
    /// </summary>
    private static void Sell(TestGame game)
    {
        game.Ui.ShowSellGymCurtains(coins: 1250, drops: 48_250_000);
        game.Run(3);
    }
}

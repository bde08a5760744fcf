using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Tests.UI;

public sealed class MapScreens : ScreensTest<MapScreens>
{
    private const int AllDecor = 0b11111;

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
        .. new[] { Equipment4, Equipment7, Equipment20, Equipment24 }.Select(Introduction),
    ];

    private static ScreenRow[] RowsOf(GymType gym) =>
    [
        new($"{gym}.New", game => Visit(game, gym)),
        Full(gym),
        Full(gym) with { Name = $"{gym}.Upgrade", Then = game => game.SwitchMapTo(MapMode.Upgrade) },
    ];

    private static ScreenRow Full(GymType gym) => new($"{gym}", game => Visit(game, gym)) { Player = player => Furnish(player, gym) };

    private static ScreenRow Introduction(GymEquipmentType type) =>
        Popup(PopupType.ActivateEquipment, () => new ActivateEquipmentPopupData { type = type }) with { Name = $"ActivateEquipment.{type:D}" };

    private static void Furnish(PlayerState player, GymType gym)
    {
        player.decorsMask = AllDecor;
        foreach (var (index, type) in new ConfigRecords().gymsConfig.GetGymData(gym)!.equipments.Index())
            player.Equip(type, Levels[index], automated: index < 4);
    }

    private static void Visit(TestGame game, GymType gym)
    {
        if (gym == GymType.Gym4)
            Game.PlayerManager.Circus.ToggleEvent();
        game.Run(0.5f);
        game.Ui.ClosePopups();
        game.Ui.ChangeGym(gym);
        if (game.Player.GetAmountOfActiveEquipment(gym) > 0)
            Game.CurrentGymManager.ChangeDrops(48_250_000);
        game.Run(0.5f);
        game.Ui.ClosePopups();
        game.Run(4);
    }

    private static void Hold(TestGame game, GymEquipmentType type)
    {
        Game.PlayerManager.ActivateDoping();
        game.Press(game.Station(type));
        game.Run(1.1f);
    }

    private static void Sell(TestGame game)
    {
        game.Ui.ShowSellGymCurtains(coins: 1250, drops: 48_250_000);
        game.Run(3);
    }
}

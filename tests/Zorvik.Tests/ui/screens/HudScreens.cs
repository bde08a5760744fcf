/*
 * Supplies the inherited screen tests with rows for the map and its boosts, and for the coin, gym
 * sale, doping, energy drink and time rewind views. Player shapes the profile before the game
 * starts, Show brings up the view, and Then plays on to the moment of the picture. Rows is also
 * read while the test cases are gathered, before a row has started its game, so whatever needs a
 * running game stays inside a delegate. The profile methods build on one another, as do the doping
 * methods.
 */
using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Tests.UI;

public sealed class HudScreens : ScreensTest<HudScreens>
{
    /// <summary>
    /// A row is looked up by name with Single, so two rows of one name would fail both. The order
    /// counts too: in the toast test a row's index picks its language and its first toast, so a row
    /// inserted here shifts those after it.
    /// </summary>
    protected override ScreenRow[] Rows =>
    [
        new("Map.Everything", game => game.Control<TimeRewindButton>().Activate()) { Player = Veteran, Then = game => game.Run(3) },
        new("Map.Circus", game => game.GoTo(GymType.Gym4)) { Player = CircusStar },
        new("Map.Largest", game => game.Run(3)) { Player = LongBoosts },
        new("Map.UpgradeMode", game => game.Tap(game.Control<UpgradeButton>())) { Player = Veteran, Then = game => game.Run(1) },
        new("Map.EnergyDrink", _ => Game.PlayerManager.ActivateEnergyDrink()) { Player = Veteran, Then = game => game.Run(3.4f) },
        new("Map.Doping", _ => Game.PlayerManager.ActivateDoping()) { Player = Veteran, Then = CollectFromFirstPiece },
        new("Map.StillStaff", game => game.Run(1))
        {
            Player = Veteran,
            Configure = configs => configs.commonConfig.disableInstructorImage = configs.commonConfig.disableGalleryIcon = true,
        },
        Popup(PopupType.CoinsInfo) with { Player = Veteran },
        InCircus(PopupType.CoinsInfo),
        Popup(PopupType.SellGym) with { Player = Veteran, Then = game => game.Run(3) },
        InCircus(PopupType.SellGym),
        Popup(PopupType.Doping),
        Popup(PopupType.Doping) with { Name = "Doping.Extension", Then = TakeDoping },
        Popup(PopupType.Doping) with { Name = "Doping.Paid", Then = OutlastDoping },
        Popup(PopupType.Doping) with { Name = "Doping.LongTimer", Player = LongBoosts },
        Popup(PopupType.Doping) with { Name = "Doping.Running", Then = SeeDopingOut },
        Popup(PopupType.Doping) with { Name = "Doping.Taken", ShowsWhatFollows = true, Then = TakeFreeDose },
        new("EnergyDrink", game => game.Tap(game.Control<EnergyDrinkButton>())) { Then = game => game.Popup<EnergyDrinkPopup>() },
        new("TimeRewind", game => game.Control<TimeRewindButton>().Activate()) { Then = OfferTimeRewind },
    ];

    /// <summary>
    /// The gym changes in Show and the popup opens in Then, because Popup would open it at once
    /// over the gym the game starts in. A caller that replaces Then with a "with" expression
    /// therefore loses the popup. The name still starts with the popup's type, so Subject demands
    /// that it is open.
    /// </summary>
    private static ScreenRow InCircus(PopupType type) => new($"{type}.Circus", game => game.GoTo(GymType.Gym4))
    {
        Player = CircusStar,
        Then = game =>
        {
            game.Open<BasePopup>(type);
            game.Run(3);
        },
    };

    private static void Veteran(PlayerState player)
    {
        player.EquipFrom(Equipment1, 6);
        player.instructorStates.Add(BoosterResultScreens.WorkingInstructor(seconds: 40_000));
        // Five photos, with the ids 1011 to 1015.
        player.photoStates.AddRange(Enumerable.Range(1011, 5).Select(id => new PhotoState { id = id }));
        (player.drops, player.dropsCounter, player.coins, player.gems) = (888_880_000_000, BigInteger.Pow(10, 18), 888_880, 12_450);
    }

    /// <summary>
    /// The balances go into circusState, which keeps its own drops and coins apart from those that
    /// Veteran sets on the player.
    /// </summary>
    private static void CircusStar(PlayerState player)
    {
        player.EquipFrom(Equipment19, 4);
        var circus = player.circusState;
        (circus.drops, circus.dropsCounter, circus.maxDropsForEvent, circus.coins) = (4_250_000_000, 9_000_000_000, 4_250_000_000, 36);
    }

    // Doping stacked up by extending it again and again, and an instructor hired for months.
    internal static void LongBoosts(PlayerState player)
    {
        Veteran(player);
        // Comes after Veteran, so that a value set by both ends up as the one from Extremes.
        Extremes.Largest(player);
        (player.dopingFactor, player.timeOfDopingEnd) = (75, Epoch.CurrentTicks + Epoch.SecondsToTicks(Extremes.LongTimerSeconds));
        // Replaces the first instructor instead of adding one; index 0 is sure to exist because
        // Veteran has added an entry.
        player.instructorStates[0] = BoosterResultScreens.WorkingInstructor(seconds: Extremes.LongTimerSeconds);
    }

    private static void CollectFromFirstPiece(TestGame game)
    {
        game.Run(3);
        game.Tap(SceneObject.FindWithTag(TutorialManager.TagEquipment1)!);
        game.Run(0.7f);
    }

    /// <summary>
    /// Activates the dose directly instead of tapping the popup's button, so the popup stays open
    /// and the row's Subject still holds. SeeDopingOut and OutlastDoping start from here.
    /// </summary>
    private static void TakeDoping(TestGame game)
    {
        Game.PlayerManager.ActivateDoping();
        game.Run(1);
    }

    /// <summary>
    /// Takes the dose through the popup's own button, which closes the popup. That is why its row
    /// sets ShowsWhatFollows: otherwise the test would look for an open Doping popup.
    /// </summary>
    private static void TakeFreeDose(TestGame game)
    {
        game.Run(1);
        game.Tap(game.Popup<DopingPopup>().confirmButton);
        game.Run(1);
    }

    /// <summary>Into the last minute of a dose, where a bare count of seconds would not read as a time.</summary>
    private static void SeeDopingOut(TestGame game)
    {
        TakeDoping(game);
        // With a durationMin of 10 this skips 9 min 22 s; as TakeDoping has already run for a
        // second, about 37 s of the dose are left.
        game.Skip(TimeSpan.FromMinutes(game.Configs.dopingConfig.durationMin) - TimeSpan.FromSeconds(38));
    }

    /// <summary>
    /// The hour is fixed and not taken from the config, so the row shows a finished dose only while
    /// durationMin stays below 60.
    /// </summary>
    private static void OutlastDoping(TestGame game)
    {
        TakeDoping(game);
        game.Skip(TimeSpan.FromHours(1));
    }

    private static void OfferTimeRewind(TestGame game)
    {
        // Show has only activated the button, so one step passes before the tap that leads to the
        // ConfirmPopup.
        game.Step();
        game.Tap(game.Control<TimeRewindButton>());
        game.Popup<ConfirmPopup>();
    }
}

/*
 * Supplies the views to be timed: scripted sessions of play first, then the rows of the screens
 * test. Each row holds delegates, so no script runs until a caller starts the row and plays it.
 * Playing adds the name prefix and the Veteran player to a script; the tutorial row is built
 * directly, without that player.
 */
using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Bench;

/// <summary>Everything that a player gets to see: the rows of the screens test, and the busiest things to do in them.</summary>
internal static class Views
{
    private const float PlaySeconds = 10;
    private const int Photos = 24;
    private const int Repeats = 6;

    /// <summary>
    /// Every read builds the scripted rows anew, so a row is to be found by its name and not by
    /// reference.
    /// </summary>
    public static IEnumerable<ScreenRow> All => [.. InMotion, .. IScreenRows.All];

    private static ScreenRow[] InMotion =>
    [
        Playing("FullestMap", HoldFingerDown, before: () => Game.PlayerManager.ActivateDoping()),
        Playing("EnergyDrink", HoldFingerDown, before: () => Game.PlayerManager.ActivateEnergyDrink()),
        Playing("GymSwitch", SwitchGyms),
        Playing("Sale", game => game.Run(PlaySeconds), before: () => Game.UiManager.ShowSellGymCurtains(coins: 1250, drops: 48_250_000)),
        Playing("Clicker", TapHeart),
        Playing("Bags", OpenBags),
        Playing("Shop", game => Scroll(game, game.Open<ShopPopup>(PopupType.Shop, new ShopPopupData { section = ShopSection.Drops }))),
        Playing("Album", game => Scroll(game, game.OpenAlbum())),
        Playing("Photos", SwipePhotos),
        new("Playing.Tutorial", game => new Novice(game).PlayTo(null)) { HasTutorial = true },
    ];

    /// <summary>Both gyms as full as they get, and a long album.</summary>
    public static void Veteran(PlayerState player)
    {
        player.FillGym(GymType.Gym2);
        player.FillGym(GymType.Gym1);
        player.GivePhotos(Enumerable.Range(1, Photos));
    }

    /// <summary>
    /// The optional action runs as the row's own opening step, and the script follows as Then.
    /// Without one, the script starts from the game as it stands.
    /// </summary>
    private static ScreenRow Playing(string name, Action<TestGame> play, Action? before = null) =>
        new($"Playing.{name}", _ => before?.Invoke()) { Then = play, Player = Veteran };

    private static void HoldFingerDown(TestGame game)
    {
        game.Press(game.Station(Equipment1).Object.ScreenPosition);
        game.Run(PlaySeconds);
    }

    private static void SwitchGyms(TestGame game)
    {
        // Veteran fills Gym2 and Gym1 but not Gym4, so the tour covers both kinds and ends in
        // Gym1.
        foreach (var gym in (GymType[])[GymType.Gym2, GymType.Gym4, GymType.Gym1])
            game.GoTo(gym);
    }

    private static void TapHeart(TestGame game)
    {
        const int Taps = 150;
        var rules = game.Configs.activeClickerConfig;
        // The limit and the goal are both 300 for 150 taps, and are set before the clicker opens,
        // so that the round outlasts the tapping.
        rules.defaultTime = rules.GetEquipmentDataByType(Equipment3)!.levels[0].neededPoints = 2 * Taps;
        game.OpenClicker(Equipment3);
        game.TapHeart(Taps);
    }

    private static void OpenBags(TestGame game)
    {
        // Twelve bags cover the one opened here and the six taps below, with five to spare.
        game.Player.bags = 2 * Repeats;
        game.Rules.OpenBag();
        for (var bag = 0; bag < Repeats; bag++)
        {
            game.Run(2);
            game.Tap(game.Popup<OpenBagPopup>().openNextButton.Object.ScreenPosition);
        }
    }

    private static void Scroll(TestGame game, BasePopup popup)
    {
        // The popup has to contain a ScrollView, as the result of Find is used unchecked.
        var middle = popup.Object.Find<ScrollView>()!.Object.ScreenBounds.Center;
        for (var flick = 0; flick < 2 * Repeats; flick++)
        {
            // Flicks 0 to 5 drag 600 units one way and flicks 6 to 11 the same distance back, so
            // the list is crossed in both directions.
            var reach = new Vector2(0, flick < Repeats ? 300 : -300);
            game.Drag(middle - reach, middle + reach);
            game.Run(0.5f);
        }
    }

    private static void SwipePhotos(TestGame game)
    {
        game.OpenPhoto(0);
        for (var page = 0; page < Repeats; page++)
            game.Page(1);
    }
}

/*
 * Puts a finger on the stations and checks what is collected in idle mode and what is bought in
 * upgrade mode. StartWithDropsWaiting gives a gym whose pieces have drops to collect, and
 * StartInUpgradeMode a single piece and a chosen balance. Presses are held for exact times, since
 * a long hold turns one purchase into a quick series. Results are read from the piece's state, the
 * player's drops and the objects flying over the map.
 */
using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Tests.UI;

/// <summary>Tapping, holding and dragging on the stations.</summary>
public sealed class MapTouchTests
{
    private static readonly GymEquipmentType[] Pieces = [Equipment1, Equipment2, Equipment4];

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 5)]
    public void A_tap_collects_and_sends_drops_flying_to_the_balance(bool isDoped, int icons)
    {
        using var game = StartWithDropsWaiting();
        if (isDoped)
            game.Rules.ActivateDoping();
        // Read before the taps, because collecting empties it.
        var waiting = game.Piece(Equipment4).accumulatedDrops;

        game.Tap(game.Station(Equipment4));
        // The second tap finds nothing left to take, so there must still be one floating text and
        // no further icons.
        game.Tap(game.Station(Equipment4));
        game.Run(0.5f);
        Assert.Equal(waiting, game.Player.drops);
        Assert.Equal(waiting.Short(), Assert.Single(Flying(game, MapTemplates.FloatingTextPath)).Get<Label>()!.Text);
        Assert.Equal(icons, Flying(game, MapTemplates.DropIconPath).Count);

        var icon = Flying(game, MapTemplates.DropIconPath)[0];
        // About a second and a half after the taps the icon has reached the balance, to within one
        // unit. A second later it must be gone.
        game.Run(1.05f);
        Assert.InRange(Vector2.Distance(game.Root.Find<MapScreen>()!.dropBalanceIcon.Object.ScreenPosition, icon.ScreenPosition), 0, 1);
        game.Run(1);
        Assert.Empty(Flying(game, MapTemplates.DropIconPath));
    }

    [Fact]
    public void A_drag_collects_from_every_station_it_crosses()
    {
        using var game = StartWithDropsWaiting();
        // Added up with Aggregate because Sum has no overload for BigInteger.
        var waiting = Pieces.Select(type => game.Piece(type).accumulatedDrops).Aggregate(BigInteger.Add);

        // The press itself collects from the first station, and the moves collect from the other
        // two without the finger being lifted.
        game.Press(game.Station(Equipment1));
        game.MovePointer(game.Station(Equipment2).Object.ScreenPosition, seconds: 0.1f);
        game.MovePointer(game.Station(Equipment4).Object.ScreenPosition, seconds: 0.1f);
        game.Release();

        Assert.Equal(waiting, game.Player.drops);
    }

    [Fact]
    public void A_held_finger_collects_each_cycle_as_it_ends()
    {
        using var game = StartWithDropsWaiting();
        game.Press(game.Station(Equipment1));
        game.Run(4);
        Assert.Equal(4, game.Player.drops);
    }

    [Theory]
    [InlineData(0.95f, 1)]
    [InlineData(1.05f, 2)]
    [InlineData(1.9f, 12)]
    public void A_held_finger_buys_one_level_and_after_a_pause_many(float seconds, int levels)
    {
        using var game = StartInUpgradeMode(drops: 1_000_000);
        var station = game.Station(Equipment1);
        game.Press(station);
        // The first level comes with the press and the second after about a second. From then on
        // they follow quickly, ten more by 1.9 seconds.
        game.Run(seconds);
        game.Release();

        // The price is looked up by the level being left. Starting from level 1, two purchases
        // cost the prices of levels 1 and 2 and end at level 3.
        var spent = Enumerable.Range(1, levels).Select(station.Config.GetLevelUpPrice).Aggregate(BigInteger.Add);
        Assert.Equal(1 + levels, station.State.level);
        Assert.Equal(1_000_000 - spent, game.Player.drops);
        Assert.Equal($"{spent}", StoredSettings.GetString("drops_for_levels_1"));
        // The bar fills over 25 levels: after 12 purchases the piece is at level 13 and the bar at
        // 13 / 25 = 0.52.
        Assert.Equal((1 + levels) / 25f, station.Object.Find<ScreenAnimation>()!.levelProgressBar.FillAmount);
    }

    [Fact]
    public void A_level_up_shows_her_new_income_at_once_while_her_last_set_still_waits()
    {
        using var game = TestGame.Start(player => player.Equip(Equipment1));
        var station = game.Station(Equipment1);
        // One full cycle and a second more, so that a finished set is waiting uncollected.
        game.Run(Epoch.TicksToSeconds(station.State.CycleTicks) + 1);
        var waiting = station.State.accumulatedDrops;
        Assert.True(waiting > 0);
        game.Rules.ChangeDrops(1_000_000);

        game.SwitchMapTo(MapMode.Upgrade);
        for (var level = 1; level < 5; level++)
            game.Tap(station);

        // Four taps lead from level 1 to 5. The waiting set keeps the value it was earned at, and
        // only the income of later sets grows.
        Assert.Equal((5, waiting), (station.State.level, station.State.accumulatedDrops));
        Assert.True(station.State.cachedIncome > waiting);
        Assert.Contains(Game.Locales.Get("income_per_set", station.State.cachedIncome.Short()), ShownTexts(station));
        game.SwitchMapTo(MapMode.Idle);
        Assert.Equal(waiting.Short(), station.valueText.Text);
        Assert.DoesNotContain(Game.Locales.Get("income_per_set", station.State.cachedIncome.Short()), ShownTexts(station));
    }

    [Fact]
    public void A_press_that_was_lifted_elsewhere_does_not_make_the_next_one_quick()
    {
        using var game = StartInUpgradeMode(drops: 1_000_000);
        var station = game.Station(Equipment1);
        game.Press(station);
        // Long enough for the quick series to have begun. The finger then leaves the station and
        // is lifted elsewhere, so the station has to end the series without a release on it.
        game.Run(1.2f);
        game.MovePointer(new Vector2(-500, 0), seconds: 0.05f);
        game.Release();
        var level = station.State.level;

        game.Press(station);
        // Half a second is too short for a second purchase, unless the earlier series were still
        // running.
        game.Run(0.5f);
        Assert.Equal(level + 1, station.State.level);
    }

    [Fact]
    public void Upgrade_mode_neither_collects_nor_buys_boxes_nor_gives_credit()
    {
        // Two drops do not pay for the next level, and in this mode the second station's box is
        // not for sale. Neither tap may change anything, and the grey price shows that it is out
        // of reach.
        using var game = StartInUpgradeMode(drops: 2);
        game.Tap(game.Station(Equipment1));
        game.Tap(game.Station(Equipment2));

        Assert.Equal((1, false, 2), (game.Piece(Equipment1).level, game.Piece(Equipment2).IsActivated, game.Player.drops));
        Assert.Equal(Color.Grey(0.5f), game.Root.Find<ScreenAnimation>()!.priceText.Color);
    }

    [Fact]
    public void A_level_screen_that_offers_an_advert_grants_its_levels_for_free()
    {
        // With no drops at all, the levels can only come from the advert.
        using var game = StartInUpgradeMode(drops: 0);
        game.Adverts.HasAdverts = true;
        game.Root.Find<ScreenAnimation>()!.isUpgradeByAds = true;

        game.Tap(game.Station(Equipment1));
        game.Tap(game.Popup<GirlLevelUpPopup>().confirmButton);
        game.Adverts.Finish();
        game.Run(1);

        var levels = game.Configs.commonConfig.addEquipmentLevelsForAds;
        Assert.Equal(1 + levels, game.Piece(Equipment1).level);
        Assert.Equal(levels, Assert.Single(game.Tracked<TakeAdsRewardTrackEvent>()).int_value);
    }

    private static TestGame StartWithDropsWaiting()
    {
        var game = TestGame.Start(player => Array.ForEach(Pieces, type => player.Equip(type)));
        // Five minutes pass at once, so that the pieces have finished a set by the time the test
        // begins. The caller disposes of the game.
        game.Skip(TimeSpan.FromMinutes(5));
        return game;
    }

    private static TestGame StartInUpgradeMode(int drops)
    {
        var game = TestGame.Start(player => player.Equip(Equipment1));
        game.Rules.ChangeDrops(drops);
        game.SwitchMapTo(MapMode.Upgrade);
        return game;
    }

    private static List<string> ShownTexts(UiGymEquipmentView station) =>
        [.. station.Object.FindAll<Label>().Where(label => label.Object.IsActiveInScene).Select(label => label.PlainText)];

    private static List<SceneObject> Flying(TestGame game, string path) =>
        [.. game.Root.Descendants().Where(node => node.Template == ResourceEngine.Load<Template>(path))];
}

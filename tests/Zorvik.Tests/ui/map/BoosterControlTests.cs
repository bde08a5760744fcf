/*
 * Plays through the map's boosters: doping, the energy drink and the time rewind. Each test starts
 * its own game, opens a booster's window from its map button through the Open helpers, then taps
 * confirm or close and compares the player's balances, the tracked events and what the window
 * shows. Where a booster is paid for with an advert, FinishAdvert ends that advert as watched or
 * not. Clock-bound cases jump ahead with Skip instead of playing the minutes out.
 */
using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Tests.UI;

public sealed class BoosterControlTests
{
    [Fact]
    public void Doping_is_free_then_extended_for_gems_up_to_the_last_factor_and_each_dose_says_what_runs_and_how_long()
    {
        using var game = TestGame.Start(player => player.gems = 20);

        // The first dose is free and the next two cost 10 gems each, so 20 gems go 20, 10, 0 while
        // the factor climbs by 25.
        foreach (var (factor, gemsLeft, doses) in new[] { (25, 20, 1), (50, 10, 2), (75, 0, 3) })
        {
            var popup = OpenDoping(game);
            Assert.Equal($"x{factor}", popup.factorText.Text);
            game.Tap(popup.confirmButton);
            Assert.Equal((factor, gemsLeft, true), (game.Player.dopingFactor, game.Player.gems, popup.IsClosed));
            game.Run(0.5f);
            // Doses add up their time: after the third, the toast must name three full durations,
            // not one.
            var timeLeft = Epoch.MinutesToTimeString(doses * game.Configs.dopingConfig.durationMin);
            Assert.Contains(Game.Locales.Get("doping_taken", factor, timeLeft), ShownToasts.Of(game));
        }

        // With x75 reached and no gems left, the window offers x75 again. Confirming leads to the
        // shop and leaves the doping window open beneath it.
        var unaffordable = OpenDoping(game);
        game.Tap(unaffordable.confirmButton);
        game.Popup<ShopPopup>();
        Assert.Equal(("x75", false), (unaffordable.factorText.Text, unaffordable.IsClosed));
    }

    [Fact]
    public void The_open_doping_window_follows_the_clock()
    {
        using var game = TestGame.Start();
        Game.PlayerManager.ActivateDoping();
        var popup = OpenDoping(game);
        Assert.Equal(("x50", true), Offer());

        // The same window stays open throughout, so it has to refresh itself. Once the dose runs
        // out the offer drops back to x25, but it still costs gems until the cooldown has passed
        // as well.
        game.Skip(TimeSpan.FromMinutes(game.Configs.dopingConfig.durationMin));
        Assert.Equal(("x25", true), Offer());

        game.Skip(TimeSpan.FromMinutes(game.Configs.dopingConfig.cooldownMin));
        Assert.Equal(("x25", false), Offer());

        (string Factor, bool CostsGems) Offer() => (popup.factorText.Text, popup.confirmButton.Icon.Active);
    }

    [Fact]
    public void The_last_minute_of_doping_and_of_its_cooldown_reads_as_a_clock()
    {
        using var game = TestGame.Start();
        Game.PlayerManager.ActivateDoping();
        var popup = OpenDoping(game);

        // Stops 40 seconds before the end. The pattern accepts 0:30 to 0:49, which leaves room for
        // the second that OpenDoping has already run.
        game.Skip(TimeSpan.FromMinutes(game.Configs.dopingConfig.durationMin) - TimeSpan.FromSeconds(40));
        Assert.Matches(@"\b0:[34]\d\b", popup.timerText.Text);

        // The stored date is in seconds, so subtracting the current time and 40 gives the jump
        // that leaves 40 seconds of cooldown.
        game.Skip(TimeSpan.FromSeconds(StoredSettings.GetInt(SavePrefKeys.NextFreeDopingDateKey) - Epoch.Current - 40));
        Assert.Matches(@"\b0:[34]\d\b", popup.timerText.Text);
    }

    [Fact]
    public void An_energy_drink_bought_after_a_change_of_gym_runs_its_whole_course()
    {
        using var game = TestGame.Start(player => player.gems = 30);
        // The gym is changed before the overlay and the drop area are fetched, so both belong to
        // the map on screen.
        game.GoTo(GymType.Gym2);
        var (overlay, area) = (game.Control<EnergyDrinkUi>(), game.Control<MapScreen>().GetEnergyDrinkDrops());

        game.Tap(OpenEnergyDrink(game).confirmButton);
        game.Run(3.1f);

        Assert.Equal((0, 30), (game.Player.gems, game.Tracked<TakeRewardTrackEvent>().Single().s_hard));
        Assert.Equal(EnergyDrinkUi.NumDrops, area.FindAll<SkeletonGraphic>().Count());
        Assert.Equal(Game.Locales.Get("inspection_message", 3), overlay.messageText.Text);
        Assert.False(game.Control<EnergyDrinkButton>().Active);

        game.Tap(game.Popup<InspectionResultPopup>().okButton);
        game.Run(2);
        Assert.Empty(area.FindAll<SkeletonGraphic>(includeInactive: true));
        Assert.False(overlay.Active);
        // Opening the window once more proves that the button, hidden during the drink, is back
        // and can be tapped.
        OpenEnergyDrink(game);
    }

    [Fact]
    public void An_energy_drink_that_is_turned_down_or_unaffordable_does_not_start()
    {
        // One gem short of the price of 30.
        using var game = TestGame.Start(player => player.gems = 29);
        var cancellations = 0;
        Game.PlayerManager.OnEnergyDrinkCancelled += () => cancellations++;

        game.Tap(OpenEnergyDrink(game).closeButton!);
        game.Tap(OpenEnergyDrink(game).confirmButton);

        game.Popup<ShopPopup>();
        // Only closing the window counts as a cancellation. Confirming without enough gems opens
        // the shop and raises no second event.
        Assert.Equal((1, 29, false), (cancellations, game.Player.gems, Game.PlayerManager.IsEnergyDrinkActive));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_energy_drink_for_an_advert_needs_it_watched(bool isWatched)
    {
        using var game = TestGame.Start(configure: configs => configs.energyDrinkConfig.price = new Price { type = PriceType.Ads });
        game.Adverts.HasAdverts = true;

        game.Tap(OpenEnergyDrink(game).confirmButton);
        FinishAdvert(game, isWatched);

        Assert.Equal(isWatched, Game.PlayerManager.IsEnergyDrinkActive);
        Assert.Equal(isWatched ? 1 : 0, game.Tracked<TakeAdsRewardTrackEvent>().Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Time_is_rewound_only_for_a_watched_advert(bool isWatched)
    {
        using var game = TestGame.Start(player => player.Equip(Equipment1, automated: true));
        game.Configs.commonConfig.rewoundTimeForAdsMin = 60;
        game.Adverts.HasAdverts = true;
        // The rewind button is not on the map at the start of a game, so it has to be activated
        // before it can be tapped.
        game.Control<TimeRewindButton>().Activate();

        game.Tap(Open<TimeRewindButton, ConfirmPopup>(game).confirmButton);
        FinishAdvert(game, isWatched);

        // An hour's rewind is worth 3600 drops here, one a second. The ten spare drops cover the
        // seconds that the test itself plays.
        Assert.InRange(game.Player.GetUncollectedDropsAmount(), isWatched ? 3600 : 0, isWatched ? 3610 : 10);
        Assert.Equal(isWatched ? [60] : [], game.Tracked<TakeAdsRewardTrackEvent>().Select(record => record.int_value));
    }

    [Fact]
    public void The_circus_has_no_boosters()
    {
        using var game = TestGame.Start();
        game.Control<TimeRewindButton>().Activate();
        // Collected while the first gym is on screen, so the same three buttons can be checked in
        // the circus and again on return.
        var boosters = game.Root.FindAll<BoosterButton>().ToList();

        game.GoTo(GymType.Gym4);
        Assert.DoesNotContain(boosters, game.CanTap);

        game.GoTo(GymType.Gym1);
        Assert.Equal(3, boosters.Count(game.CanTap));
    }

    private static DopingPopup OpenDoping(TestGame game) => Open<DopingButton, DopingPopup>(game);

    private static EnergyDrinkPopup OpenEnergyDrink(TestGame game) => Open<EnergyDrinkButton, EnergyDrinkPopup>(game);

    private static TPopup Open<TButton, TPopup>(TestGame game)
        where TButton : MapButton
        where TPopup : BasePopup
    {
        // A second is played first, so that the button is tapped on a settled map, also when a
        // window has only just closed.
        game.Run(1);
        game.Tap(game.Control<TButton>());
        return game.Popup<TPopup>();
    }

    private static void FinishAdvert(TestGame game, bool isWatched)
    {
        // The advert does not have to appear in the same frame as the tap, so finishing it must
        // wait until one is shown. The second played afterwards lets the outcome reach the game.
        game.RunUntil(() => game.Adverts.Shown.Count > 0);
        game.Adverts.Finish(isWatched);
        game.Run(1);
    }
}

/*
 * Checks the ways to get more playing time: the offer shown when the clock runs out, the bonus
 * button during play, and adverts. Tests start with an exact number of gems, let the game run out
 * at a chosen score through RunOutOfTime, buy, and compare clock, gems and events. The main clock
 * and the additional time are counted separately, the latter used second. Refunds after a crash
 * and the tutorial's special game are covered too.
 */
using static Zorvik.Enums.GymEquipmentType;
using static Zorvik.Tests.UI.ClickerPlayTests;

namespace Zorvik.Tests.UI;

public sealed class ClickerTimeTests
{
    [Fact]
    public void Bought_time_gets_dearer_and_lets_the_game_be_won()
    {
        // Exactly the sum of the three purchases below, 1027, so the player ends with 0 gems.
        using var game = StartGame(gems: 150 + 540 + 337);
        var clicker = game.OpenClicker(Equipment1);

        game.Tap(Offer(atPoints: 10, "360", "450", "150").buyButton);
        game.Run(2);
        Assert.Equal(5, clicker.clock.CurrentTime);
        // The sale button buys 15 seconds for 540, where the plain button buys 5 for 150. Together
        // with the last purchase that makes 5 + 15 + 5 = 25 seconds of bonus time.
        game.Tap(Offer(atPoints: 20, "540", "675", "225").buyButtonSale);
        game.Run(1);
        Assert.Equal(15, clicker.clock.CurrentTime);
        // Each offer costs half as much again as the one before, with fractions dropped: 150, 225,
        // then 337 from 337.5.
        game.Tap(Offer(atPoints: 30, "810", "1012", "337").buyButton);
        game.Run(1);
        game.TapHeart(20);

        var end = Assert.Single(game.Tracked<BonusGameEndTrackEvent>());
        Assert.Equal((true, 1027, 25, 0), (end.is_win, end.total_hard, end.total_bonus_time, game.Player.gems));
        Assert.Equal([false, true, false], game.Tracked<BuyTimeTrackEvent>().Select(purchase => purchase.is_gold));
        Assert.Single(game.Player.photoStates);

        // The score is a running total, not an addition: after 10, 20 and 30, the final 20 taps
        // reach 50. The offer may show other texts besides these prices.
        BuyTimesPopup Offer(int atPoints, params string[] prices)
        {
            var offer = game.RunOutOfTime(atPoints);
            Assert.Subset(TestGame.TextsOf(offer).ToHashSet(), prices.ToHashSet());
            return offer;
        }
    }

    /// <summary>
    /// Gems come back only when the app is killed while the game still runs. After quitting
    /// normally, or after the game was lost, the 150 stay spent and 50 remain.
    /// </summary>
    [Theory]
    [InlineData("offer", 150, "killed", 200)]
    [InlineData("bonus", 5, "killed", 200)]
    [InlineData("offer", 150, "quit", 50)]
    [InlineData("offer", 150, "lost, then killed", 50)]
    public void Time_bought_for_a_game_that_a_crash_cuts_short_is_given_back(string purchase, int price, string ending, int gemsAfter)
    {
        using var game = StartGame(gems: 200);
        var clicker = game.OpenClicker(Equipment1);
        if (purchase == "offer")
        {
            game.Tap(game.RunOutOfTime(atPoints: 10).buyButton);
            // Bought time does not run by itself; the start button has to be tapped again to
            // resume the game.
            game.Run(2);
            game.Tap(clicker.startButton);
        }
        else
        {
            game.Tap(clicker.startButton);
            game.Tap(clicker.gemsButton);
        }

        game.Run(1);
        Assert.Equal((200 - price, true), (game.Player.gems, game.IsOpen<ActiveClickerPopup>()));
        if (ending == "lost, then killed")
        {
            // The bought time is played out, a second offer appears, and turning it down loses the
            // game. The purchase has then been used, so the kill that follows returns nothing.
            game.RunUntil(game.IsOpen<BuyTimesPopup>);
            game.Run(1);
            game.PressBack();
            game.Popup<ActiveClickerLosePopup>();
        }

        using var next = ending == "quit" ? game.Restart() : game.LaunchAgain().RunToMap();

        // clickerTimeGems must be back at 0 however the game ended, whether or not gems were
        // returned.
        Assert.Equal((gemsAfter, 0), (next.Player.gems, next.Player.clickerTimeGems));
    }

    [Fact]
    public void Tapping_on_as_the_offer_appears_neither_buys_nor_closes_it()
    {
        // Enough gems, and an advert at hand, so that neither a lack of money nor of adverts can
        // be the reason why nothing happens.
        using var game = StartGame(gems: 1000);
        var clicker = game.OpenClicker(Equipment1, level: 2);
        game.Adverts.HasAdverts = true;
        game.Tap(clicker.startButton);
        game.RunUntil(game.IsOpen<BuyTimesPopup>);
        // Six taps take about 0.4 seconds, so the tap on the buy button's place still comes while
        // the offer is new.
        game.TapHeart(6);
        game.Tap(game.Ui.GetPopup<BuyTimesPopup>()!.buyButton.Object.ScreenPosition);

        Assert.True(game.IsOpen<BuyTimesPopup>());
        Assert.Equal(1000, game.Player.gems);
        Assert.Empty(game.Adverts.Shown);
    }

    [Fact]
    public void Time_that_cannot_be_paid_leads_to_the_shop()
    {
        // One gem short of the price of 150. The shop opens on top and the offer stays open
        // beneath it.
        using var game = StartGame(gems: 149);
        game.OpenClicker(Equipment1);
        game.Tap(game.RunOutOfTime(atPoints: 1).buyButton);

        game.Popup<ShopPopup>();
        Assert.Equal((149, true), (game.Player.gems, game.IsOpen<BuyTimesPopup>()));
        Assert.Empty(game.Tracked<BuyTimeTrackEvent>());
    }

    [Fact]
    public void Paid_bonus_time_is_spent_after_the_main_time()
    {
        using var game = StartGame(gems: 5);
        var clicker = game.OpenClicker(Equipment1);
        game.Tap(clicker.startButton);
        game.Tap(clicker.gemsButton);
        Assert.Equal((0, false), (game.Player.gems, clicker.gemsButton.IsInteractable));

        // Ten seconds of main time and 3 of bonus make 13. At 9.9 the bonus is untouched, at 12.9
        // the game still runs, and at 13.3 the offer must be open.
        game.Run(9.9f);
        Assert.Equal(3, clicker.clock.CurrentAdditionalTime);
        game.Run(3);
        Assert.False(game.IsOpen<BuyTimesPopup>());
        game.Run(0.4f);
        Assert.True(game.IsOpen<BuyTimesPopup>());
    }

    [Fact]
    public void Adverts_pause_the_game_and_earn_bonus_time()
    {
        using var game = StartGame(configure: configs => configs.activeClickerConfig.bonusTimePrice = new Price { type = PriceType.Ads });
        game.Adverts.HasAdverts = true;
        var clicker = game.OpenClicker(Equipment1);
        game.Tap(clicker.startButton);
        game.Tap(clicker.adsButton);
        // Twice the length of the game, so a clock that ran during the advert would be empty. It
        // still reads 9.9 even after the extra second that follows.
        game.Run(20);
        game.Adverts.Finish();
        game.Run(1);
        Assert.Equal((9.9f, 3), (clicker.clock.CurrentTime, clicker.clock.CurrentAdditionalTime));

        game.Tap(game.RunOutOfTime(atPoints: 5).adsButton);
        game.Adverts.Finish();
        game.Run(1);
        // Both adverts are counted, the one from the bonus button and the one from the offer, and
        // the game then waits for the start button.
        Assert.Equal((3, 2), (clicker.clock.CurrentAdditionalTime, StoredSettings.GetInt("equipment_1_total_ads")));
        Assert.True(game.CanTap(clicker.startButton));
    }

    [Fact]
    public void Without_a_bonus_price_there_is_no_bonus_button()
    {
        using var game = StartGame(configure: configs => configs.activeClickerConfig.bonusTimePrice = null);
        var clicker = game.OpenClicker(Equipment1);
        Assert.False(clicker.adsButton.Active || clicker.gemsButton.Active);
    }

    [Fact]
    public void The_tutorials_game_can_be_neither_left_nor_lost()
    {
        // The tutorial section is set in the player's state before the launch and in the running
        // manager afterwards.
        using var game = TestGame.Start(new TestGameOptions
        {
            HasTutorial = true,
            Player = player => player.tutorialState = new TutorialState { section = TutorialSection.ActiveClicker },
        });
        Game.TutorialManager!.currentSection = TutorialSection.ActiveClicker;
        var clicker = game.OpenClicker(Equipment2);
        Assert.Equal((50, 20), (clicker.NeededPoints, clicker.clock.CurrentTime));

        game.Tap(clicker.startButton);
        game.Tap(clicker.closePopupButton);
        game.RunUntil(game.IsOpen<ConfirmPopup>);
        game.Tap(game.Popup<ConfirmPopup>().confirmButton);
        game.Run(1);

        // The same clicker is still open after the confirmation, ready to start again with 10
        // seconds instead of the first 20.
        Assert.Equal(10, clicker.clock.CurrentTime);
        Assert.True(game.CanTap(clicker.startButton));
    }
}

/*
 * Plays the wheel of fortune through its popup and checks the prize, the price, the refill of free
 * spins and what survives a closed popup or a killed game. Start rigs the encrypted weights so
 * that the spin lands on a known sector, and Spin taps the button and waits until the reel has
 * stopped. A spin lasts four seconds, and the running times in the tests are picked around that
 * moment. The last test skips the popup and draws from WheelOfFortune directly.
 */
namespace Zorvik.Tests.UI;

public sealed class WheelTests
{
    /// <summary>
    /// Sector numbers index the weights, the configured prizes and the sectors of the view alike.
    /// </summary>
    private const int JackpotSector = 2;
    private const int GemsSector = 4;
    /// <summary>
    /// A bag leaves the gems alone, so in tests that land here the gem balance changes by the price
    /// only.
    /// </summary>
    private const int BagSector = 5;
    /// <summary>
    /// Seconds until one free spin comes back: 28,800. A full pool of three takes 86,400.
    /// </summary>
    private const int Cooldown = 8 * 3600;

    /// <summary>
    /// The amounts follow from the player prepared below: 7 coins make the drops prize 7000, and
    /// jackpot step 3 makes 5 + 3 * 2 = 11 gems.
    /// </summary>
    [Theory]
    [InlineData(0, RewardType.Drops, "7 K", 7000, 0, 0)]
    [InlineData(1, RewardType.RewindTime, "15 min", 0, 0, 0)]
    [InlineData(2, RewardType.Gems, "JACKPOT: 11", 0, 11, 0)]
    [InlineData(3, RewardType.RewindTime, "30 min", 0, 0, 0)]
    [InlineData(4, RewardType.Gems, "5", 0, 5, 0)]
    [InlineData(5, RewardType.Bags, "+1", 0, 0, 1)]
    public void The_sector_under_the_arrow_is_the_prize_granted(int sector, RewardType type, string label, int drops, int gems, int bags)
    {
        using var game = Start(sector, player => (player.coins, player.wheelJackpotStep) = (7, 3));
        var before = (game.Player.drops, game.Player.gems, game.Player.bags);
        game.Tap(game.Control<WheelButton>());
        var popup = game.Popup<WheelPopup>();

        game.Tap(popup.startButton);
        game.Run(4.2f);

        // The prize is read from the picture: the sector whose label lies nearest to the arrow's
        // tip must carry the expected text. A correct payout under a wrongly turned wheel would
        // fail here.
        var tip = popup.view.arrow.Object.ScreenPosition;
        Assert.Equal(label, popup.view.Sectors.MinBy(each => Vector2.Distance(each.text.Object.ScreenPosition, tip))!.text.Text);
        Assert.Equal(
            (before.drops + drops, before.gems + gems, before.bags + bags),
            (game.Player.drops, game.Player.gems, game.Player.bags));
        var report = Assert.Single(game.Tracked<WheelOfFortuneTrackEvent>());
        // A free spin is reported with is_ads set and no gems spent.
        Assert.Equal((type, true, 0), (report.reward_type, report.is_ads, report.s_hard));
        // Rewound time changes none of the three balances, so this prize is recognised by the text
        // of its popup.
        if (type == RewardType.RewindTime)
            Assert.Contains(TestGame.TextsOf(game.Popup<ConfirmPopup>()), text => text.Contains(label));

        game.Run(1);
        // A won jackpot falls back to its start of 5. Another prize raises the step from 3 to 4,
        // which gives 5 + 4 * 2 = 13.
        Assert.Equal(sector == JackpotSector ? "JACKPOT: 5" : "JACKPOT: 13", popup.view.Sectors[JackpotSector].text.Text);
    }

    [Fact]
    public void The_pool_empties_and_refills_over_a_day()
    {
        using var game = Start(BagSector, player => player.gems = 5);
        var popup = game.Open<WheelPopup>(PopupType.Wheel);
        Assert.False(popup.nextSpinsTimerText.Active);

        foreach (var left in (int[])[2, 1, 0])
        {
            Spin(game);
            Assert.Equal($"Free spins: {left}/3", popup.spinsText.Text);
            // The timer counts to the next single spin, not to the full pool, so it stays just
            // below eight hours however many spins are used.
            Assert.Matches("in (8:00:00|7:59:..)$", popup.nextSpinsTimerText.Text);
        }

        // This time marks when the whole pool is full again. The fourth spin costs 5 gems and must
        // not move it.
        var fullAt = game.Player.wheelNextFreeSpinTime;
        Spin(game);
        Assert.Equal((0, fullAt), (game.Player.gems, game.Player.wheelNextFreeSpinTime));
        Assert.Equal([0, 0, 0, 5], game.Tracked<WheelOfFortuneTrackEvent>().Select(report => report.s_hard));

        // The repeated 3 shows that the pool stops at three spins, and the timer is hidden once
        // nothing is left to refill.
        foreach (var back in (int[])[1, 2, 3, 3])
        {
            game.Skip(TimeSpan.FromSeconds(Cooldown));
            game.Run(0.1f);
            Assert.Equal(($"Free spins: {back}/3", back < 3), (popup.spinsText.Text, popup.nextSpinsTimerText.Active));
        }
    }

    [Fact]
    public void Too_few_gems_lead_to_the_shop()
    {
        // A refill time three cooldowns ahead means that no free spin is left, and 4 gems are one
        // short of the price. The jackpot step must stay 0, because no spin took place.
        using var game = Start(BagSector, player => (player.gems, player.wheelNextFreeSpinTime) = (4, Epoch.Current + 3 * Cooldown));
        game.Open<WheelPopup>(PopupType.Wheel);

        Spin(game);

        Assert.Equal((PopupType.Shop, 4, 0), (game.TopPopup!.GetPopupType(), game.Player.gems, game.Player.wheelJackpotStep));
    }

    [Fact]
    public void A_paid_spin_keeps_the_window_open_and_leaves_a_free_one_that_came_back_meanwhile()
    {
        using var game = Start(BagSector, WithoutFreeSpins);
        var popup = game.Open<WheelPopup>(PopupType.Wheel);

        game.Tap(popup.startButton);
        // A free spin returns while the reel is still turning. The second tap must neither use it
        // nor pay again, and neither the close button nor the back key may close the window.
        game.Skip(TimeSpan.FromSeconds(Cooldown));
        game.Tap(popup.startButton);
        game.Tap(popup.closeButton!);
        game.PressBack();
        game.Run(5);

        Assert.Equal((false, "Free spins: 1/3", 15), (popup.IsClosed, popup.spinsText.Text, game.Player.gems));
        Assert.Single(game.Tracked<WheelOfFortuneTrackEvent>());
    }

    /// <summary>
    /// The times lie early in the spin, just before the reel stops at 4 seconds and just after it.
    /// Whatever the ending, the next game must show one price paid (20 - 5 = 15), one bag more and
    /// one jackpot step.
    /// </summary>
    [Theory]
    [InlineData(1, "closed")]
    [InlineData(3.95f, "closed")]
    [InlineData(4.3f, "closed")]
    [InlineData(1, "quit")]
    [InlineData(4.3f, "quit")]
    [InlineData(1, "killed")]
    [InlineData(3.95f, "killed")]
    public void A_spin_that_is_cut_short_pays_exactly_once(float seconds, string ending)
    {
        using var game = Start(BagSector, WithoutFreeSpins);
        var bags = game.Player.bags;
        game.Tap(game.Open<WheelPopup>(PopupType.Wheel).startButton);
        game.Run(seconds);
        if (ending == "closed")
        {
            game.Ui.ClosePopups();
            game.Run(5);
            // Closing the popup in the middle of a spin must not leave the counting sound looping.
            Assert.DoesNotContain(game.Root.FindAll<AudioSource>(), source => source is { Clip.Name: "text_loop", IsPlaying: true });
        }

        using var next = ending == "killed" ? game.LaunchAgain().RunToMap() : game.Restart();

        Assert.Equal((15, bags + 1, 1), (next.Player.gems, next.Player.bags, next.Player.wheelJackpotStep));
    }

    [Theory]
    [InlineData(BagSector, 0, 0)]
    [InlineData(GemsSector, 0, 5)]
    [InlineData(0, 7000, 0)]
    public void A_free_spin_killed_while_the_reel_turns_has_paid_and_used_its_spin(int sector, int drops, int gems)
    {
        using var game = Start(sector, player => (player.coins, player.gems) = (7, 0));
        var (panel, before) = (game.Control<UiPanelsView>(), (game.Player.drops, game.Player.gems, game.Player.bags));
        game.Tap(game.Open<WheelPopup>(PopupType.Wheel).startButton);
        game.Run(2);
        // While the reel turns, the panel still shows the old balances, although the relaunch
        // below proves that the prize is already saved.
        Assert.Equal((before.drops.Short(), "0"), (panel.dropText.Text, panel.gemsText.Text));

        using var next = game.LaunchAgain().RunToMap();

        Assert.Equal(
            (before.drops + drops, gems, before.bags + (sector == BagSector ? 1 : 0)),
            (next.Player.drops, next.Player.gems, next.Player.bags));
        Assert.Equal(2, new WheelOfFortune(next.Configs.wheelConfig, next.Rules).GetPlayerFreeSpins());
    }

    /// <summary>
    /// The refill is booked one cooldown after the later of two moments: the stop of the reel, 4
    /// seconds after the tap, and the refill time already set. With 2 the stop is later, giving 4 +
    /// Cooldown; with Cooldown + 100 the old time is later, giving 2 * Cooldown + 100.
    /// </summary>
    [Theory]
    [InlineData(-100, false, 4 + Cooldown)]
    [InlineData(-100, true, 4 + Cooldown)]
    [InlineData(2, false, 4 + Cooldown)]
    [InlineData(2, true, 4 + Cooldown)]
    [InlineData(Cooldown + 100, false, 2 * Cooldown + 100)]
    [InlineData(Cooldown + 100, true, 2 * Cooldown + 100)]
    public void A_free_spin_books_its_refill_from_when_the_reel_stops(int refillAhead, bool isKilled, int bookedAhead)
    {
        using var game = Start(BagSector, _ => { });
        var popup = game.Open<WheelPopup>(PopupType.Wheel);
        // The clock is put on a whole second, so that a fraction cannot shift the booked time by
        // one against the tap.
        game.Clock.UtcNow = DateTime.UnixEpoch.AddSeconds(Epoch.Current + 1);
        var tap = Epoch.Current;
        game.Player.wheelNextFreeSpinTime = tap + refillAhead;

        game.Tap(popup.startButton);
        game.Run(isKilled ? 2 : 5);
        using var next = isKilled ? game.LaunchAgain().RunToMap() : game.Restart();

        Assert.Equal(bookedAhead, next.Player.wheelNextFreeSpinTime - tap);
    }

    /// <summary>
    /// Both rows pay 1001 gems: the jackpot grows to 5 + 498 * 2, and the plain prize is set to the
    /// same amount. Only the plain one may be reported.
    /// </summary>
    [Theory]
    [InlineData(JackpotSector, false)]
    [InlineData(GemsSector, true)]
    public void A_huge_gems_prize_marks_a_cheat_unless_it_is_a_grown_jackpot(int sector, bool isReported)
    {
        using var game = Start(sector, player => (player.gems, player.wheelJackpotStep) = (0, 498));
        game.Configs.wheelConfig.wheelPrizes[GemsSector].data.intParameter = 1001;
        game.ExpectError("User was blocked");
        game.Open<WheelPopup>(PopupType.Wheel);

        Spin(game);

        Assert.Equal((1001, isReported), (game.Player.gems, game.Tracked<UserBlockedTrackEvent>().Count > 0));
    }

    [Fact]
    public void The_draw_follows_the_weights_and_falls_back_to_the_first_sector()
    {
        using var game = TestGame.Start();
        var config = game.Configs.wheelConfig;
        var wheel = new WheelOfFortune(config, Game.PlayerManager);
        // The wheel is built once on this config, so each new text in wc must take effect at the
        // next draw.
        int[] Draws(string weights, int count)
        {
            config.wc = weights;
            return [.. Enumerable.Range(0, count).Select(_ => wheel.DrawSector())];
        }

        // The seventh weight has no sector and must be ignored despite its size. The rest stand at
        // 3 to 1, so sector 1 should come up about 750 times in 1000.
        var weighted = Draws(Enciphered("[0, 3, 0, 0, 0, 1, 500]"), 1000);
        Assert.Equal([1, 5], weighted.Distinct().Order());
        Assert.InRange(weighted.Count(sector => sector == 1), 700, 800);
        Assert.Equal([0], Draws(Enciphered("[0, 0, 0, 0, 0, 0]"), 1));

        game.ExpectError("Wheel data decryption failed");
        // Some of these texts cannot be decrypted, and the last two decrypt to JSON that is not a
        // list of weights. Each must end in sector 0 rather than in an exception.
        string[] broken = ["", "no-vector", "not base64!", "AAAA AAAAAAAAAAAAAAAAAAAAAA==", Enciphered("{}"), Enciphered("null")];
        Assert.All(broken, weights => Assert.Equal([0], Draws(weights, 1)));
    }

    /// <summary>Makes every spin land on one sector.</summary>
    internal static void Rig(ConfigsManager configs, int sector) =>
        configs.wheelConfig.wc = Enciphered(GameJson.Serialize(Enumerable.Range(0, 6).Select(index => index == sector ? 1 : 0).ToArray()));

    /// <summary>
    /// Builds the form that the config holds: the encrypted JSON and the vector, both in base64
    /// with one space between them.
    /// </summary>
    private static string Enciphered(string json)
    {
        var vector = Convert.ToBase64String(new byte[16]);
        return $"{Convert.ToBase64String(CryptoHelper.EncryptStringToBytes_Aes(json, vector, GameSettings.WheelKey))} {vector}";
    }

    private static TestGame Start(int sector, Action<PlayerState> player) =>
        TestGame.Start(player, configure: configs => Rig(configs, sector));

    /// <summary>
    /// Three cooldowns ahead empties the pool, and 20 gems pay for the spin at 5 each.
    /// </summary>
    private static void WithoutFreeSpins(PlayerState player) =>
        (player.gems, player.wheelNextFreeSpinTime) = (20, Epoch.Current + 3 * Cooldown);

    /// <summary>
    /// The wheel popup must already be open. Five seconds carry the game past the stop of the reel.
    /// </summary>
    private static void Spin(TestGame game)
    {
        game.Tap(game.Popup<WheelPopup>().startButton);
        game.Run(5);
    }
}

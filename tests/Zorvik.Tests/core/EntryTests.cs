/*
 * Drives whole games through the points where start-up may halt or offer something: an obsolete
 * version, drops from an absence, a saved tutorial, a missing network and a damaged account.
 * TestGame.Start hands over a game that has already been run, while Launch leaves the running to
 * the test, so that it can act during loading. The options prepare player, configuration and
 * network beforehand, and results are read from popups, stored settings, files and recorded calls.
 */
namespace Zorvik.Tests;

/// <summary>What greets the player at the end of start-up, or stops them before it.</summary>
public sealed class EntryTests
{
    [Fact]
    public void An_obsolete_version_gets_a_dialog_that_only_leads_to_the_store()
    {
        // Raises the server's oldest supported version above that of the running game, which makes
        // this game obsolete.
        using var server = new TestServer(options => options with { LastSupportedVersion = "9.0" });
        using var game = TestGame.Start(new TestGameOptions
        {
            Server = server,
            Configure = configs => configs.commonConfig.storeLink = "https://example.org/games/zorvik",
        });
        var dialog = game.Popup<ConfirmPopup>();
        game.Screenshot("update-required");

        game.PressBack();
        game.Tap(dialog.confirmButton);
        // Changing the player and pausing would normally save and schedule reminders. Here neither
        // may happen, so the stored player keeps 0 bags.
        game.Player.bags = 3;
        game.Runtime.SetPaused(true);
        game.Run(1);

        Assert.False(dialog.IsClosed || game.CanTap(dialog.closeButton!));
        Assert.Equal(["https://example.org/games/zorvik"], game.Links.Opened);
        Assert.Empty(game.Notifications.Scheduled);
        Assert.Equal(0, game.StoredPlayer().bags);
    }

    [Theory]
    [InlineData(true, 1, false, true)]
    [InlineData(false, 1, false, false)]
    [InlineData(true, -1, false, false)]
    [InlineData(true, 1, true, false)]
    public void The_drops_of_an_absence_are_offered_after_the_cooldown_and_outside_the_tutorial(
        bool hasDrops, int minutesPastCooldown, bool hasTutorial, bool isOffered)
    {
        // With a cooldown of 30 minutes, the rows give absences of 31 and 29 minutes, one on each
        // side of the limit.
        const int cooldownMin = 30;
        var lastOffer = 0;
        // A speed factor of 1e-6 makes the gym so slow that no drop gathers during the absence.
        // Prepare also assigns the captured lastOffer, so the local holds the same time as the
        // stored setting.
        using var game = TestGame.Start(new TestGameOptions
        {
            Player = player => player.Equip(GymEquipmentType.Equipment1).speedFactor = hasDrops ? 1 : 1e-6f,
            Away = TimeSpan.FromMinutes(cooldownMin + minutesPastCooldown),
            HasTutorial = hasTutorial,
            Configure = configs => configs.increasingDropsConfig.refreshCooldownMin = cooldownMin,
            Prepare = _ => StoredSettings.SetInt(SavePrefKeys.LastClaimTwiceRewardKey, lastOffer = Epoch.Current),
        });

        // Confirms that the row's premise holds. The offer itself is seen indirectly on the next
        // line, by the stored time moving past the one that Prepare wrote.
        Assert.Equal(hasDrops, game.Player.GetUncollectedDropsAmount() > 0);
        Assert.Equal(isOffered, StoredSettings.GetInt(SavePrefKeys.LastClaimTwiceRewardKey) > lastOffer);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_saved_tutorial_goes_on_unless_the_configuration_switches_it_off(bool isOff)
    {
        using var game = TestGame.Start(new TestGameOptions
        {
            HasTutorial = true,
            Configure = configs => configs.commonConfig.disableTutorial = isOff,
        });

        Assert.Equal(!isOff, game.Player.IsTutorialActive);
        // TutorialManager may be null when the tutorial is off; the comparison is then false,
        // which is what that row expects.
        Assert.Equal(!isOff, Game.TutorialManager?.currentSection == TutorialSection.Intro);
    }

    [Fact]
    public void Without_a_network_start_up_waits_behind_one_popup_however_it_is_closed()
    {
        using var game = TestGame.Launch(new TestGameOptions { Prepare = game => game.Network.IsReachable = false });
        var first = game.Popup<BadNetworkPopup>();
        // A second caller starts waiting while the popup is open. It must share that popup, and be
        // released together with start-up at the end.
        var secondWait = NetworkHelper.CheckNetworkAsync();
        game.Run(1);
        game.Screenshot("no-network");
        Assert.Single(game.Root.FindAll<BadNetworkPopup>());

        // Closing the popup while the network is still down only brings up a new one.
        game.Tap(first.closeButton!);
        Assert.NotSame(first, game.Popup<BadNetworkPopup>());

        game.Network.IsReachable = true;
        game.Run(1);
        // A returning network is not enough: no request goes out until the popup is closed and the
        // check is made again.
        Assert.Empty(game.Http.Calls);

        Game.UiManager.ClosePopups();
        game.RunToMap();
        Assert.True(secondWait.IsCompleted);
    }

    [Fact]
    public void A_damaged_account_stops_start_up_with_a_message_and_is_not_replaced()
    {
        using var first = TestGame.Start();
        first.Quit();
        // Overwrites each file whose name starts with the account file's, so that no copy beside
        // it can stand in.
        foreach (var path in first.Files.Contents.Keys.Where(path => path.StartsWith(LocalPlatform.AccountFile)))
            first.Files.WriteText(path, "rubbish");

        using var game = first.LaunchAgain();
        game.ExpectError("is damaged");
        game.Run(10);
        game.Screenshot("start-up-failed");

        Assert.Contains(game.Root.FindAll<Label>(), label => label.Text.StartsWith("Your account file is damaged."));
        Assert.Empty(game.OverflowingLabels());
        Assert.Empty(game.Http.Calls);
        // The damaged file must be left as it is. Writing a new account over it would cut the
        // player off from the old one for good.
        Assert.Equal("rubbish", game.Files.ReadText(LocalPlatform.AccountFile));
    }
}

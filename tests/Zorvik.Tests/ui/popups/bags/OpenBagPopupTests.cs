/*
 * Checks that a bag's contents reach the player exactly once, however its opening popup is
 * skipped, closed or cut off. Taking a bag credits the player's state at once, while the coin
 * panel catches up when the opening is over, and AssertGranted compares both along with the bags
 * left. Tests vary the moment of interruption by running the game for some seconds first. One test
 * bypasses the bag rules and opens the popup with given contents to time its cards.
 */
using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Tests.UI;

public sealed class OpenBagPopupTests
{
    // Nothing is earned in these games, so every bag holds exactly one coin and the coins count the bags granted.
    private static TestGame StartWith(int bags) => TestGame.Start(player => player.bags = bags);

    /// <summary>
    /// Half a second falls within the opening and three seconds after it. The ok and close buttons
    /// are tried only late, because the popup offers them once the opening is over.
    /// </summary>
    [Theory]
    [InlineData("back", 0.5f)]
    [InlineData("back", 3)]
    [InlineData("ok", 3)]
    [InlineData("close", 3)]
    [InlineData("closed by the game", 0.5f)]
    public void A_bag_is_granted_once_however_its_popup_ends(string ending, float seconds)
    {
        using var game = StartWith(bags: 1);
        var popup = OpenBag(game);
        game.Run(seconds);

        if (ending == "back")
            game.PressBack();
        else if (ending == "closed by the game")
            game.Ui.ClosePopups();
        else
            game.Tap(ending == "ok" ? popup.okButton : popup.closeButton!);
        // Leaves time for anything still pending, so that a second grant would be counted too.
        game.Run(3);

        Assert.False(game.IsOpen<OpenBagPopup>());
        AssertGranted(game, granted: 1, left: 0);
    }

    /// <summary>
    /// The times fall at the start, during and after the opening, and the game is either restarted
    /// in order or killed and launched again.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0.8f, false)]
    [InlineData(3, false)]
    [InlineData(0.2f, true)]
    [InlineData(1, true)]
    public void A_bag_is_granted_once_when_the_game_ends_during_its_opening(float secondsAfterOpening, bool isKilled)
    {
        using var game = StartWith(bags: 2);
        game.Rules.OpenBag();
        game.Run(secondsAfterOpening);

        using var next = isKilled ? game.LaunchAgain().RunToMap() : game.Restart();

        // The bag that was being opened is neither lost nor given back: one coin, and one of the
        // two bags left.
        AssertGranted(next, granted: 1, left: 1);
    }

    [Fact]
    public void Next_first_skips_the_opening_and_then_opens_another_bag()
    {
        using var game = StartWith(bags: 2);
        var popup = OpenBag(game);
        // The header counts the bags still waiting, not the one being shown. With a single one
        // waiting there is no need for a button to open all.
        Assert.Equal(("Gym bag (1)", false, false), (popup.header.Text, popup.openAllButton.Active, popup.closeButton!.Active));
        AssertGranted(game, granted: 0, left: 1, taken: 1);

        // The first tap only finishes the running opening, so the panel gains a coin and the bag
        // count stays; the second takes the last bag, whose coin is the player's but not yet
        // shown.
        game.Tap(popup.openNextButton);
        AssertGranted(game, granted: 1, left: 1);
        game.Tap(popup.openNextButton);
        AssertGranted(game, granted: 1, left: 0, taken: 2);

        game.Run(2);
        AssertGranted(game, granted: 2, left: 0);
        Assert.Equal(("Gym bag", false, true), (popup.header.Text, popup.openNextButton.Active, popup.okButton.Active));
    }

    [Fact]
    public void Opening_all_during_an_opening_grants_the_shown_bag_and_the_rest()
    {
        using var game = StartWith(bags: 3);

        // One bag is already open and two are waiting, so the three coins consist of 1 shown + 2
        // opened together, and the popup then closes by itself.
        game.Tap(OpenBag(game).openAllButton);
        game.Run(3);

        Assert.False(game.IsOpen<OpenBagPopup>());
        AssertGranted(game, granted: 3, left: 0);
    }

    /// <summary>
    /// Three cards take 1.6 seconds and two take 1.4. The check brackets that moment: at 1.55
    /// nothing is granted, at 1.65 the callback has run once.
    /// </summary>
    [Theory]
    [InlineData((int)Equipment2, 1.6f)]
    [InlineData(PlayerManager.NoEquipment, 1.4f)]
    public void The_contents_are_granted_when_the_last_card_has_landed(int detailType, float seconds)
    {
        using var game = StartWith(bags: 0);
        var grants = 0;
        var contents = new OpenBagPopupData { drops = 1500, coins = 7, detailType = detailType, detailsCount = 3 };
        contents.updateCallback = () => grants++;
        game.Ui.OpenPopup(PopupType.OpenBag, contents);
        // The clock for the cards starts when the popup is open, so the wait before that must not
        // count towards the measured seconds.
        game.RunUntil(game.IsOpen<OpenBagPopup>);

        game.Run(seconds - 0.05f);
        Assert.Equal(0, grants);
        game.Run(0.1f);
        Assert.Equal(1, grants);

        // Without an equipment type the detail card is left out, even though detailsCount is still
        // 3.
        string[] details = detailType == PlayerManager.NoEquipment ? [] : ["Details for\nLucy", "3"];
        Assert.Equal(["Drops", "1.5 K", "Gold coins", "7", .. details], game.Root.FindAll<BagItem>().SelectMany(TestGame.TextsOf));
    }

    private static OpenBagPopup OpenBag(TestGame game)
    {
        game.Rules.OpenBag();
        return game.Popup<OpenBagPopup>();
    }

    // A bag is the player's as soon as it is taken, but the panel shows its coin only once it is open.
    private static void AssertGranted(TestGame game, int granted, int left, int? taken = null) => Assert.Equal(
        (granted, taken ?? granted, left),
        (int.Parse(game.Control<UiPanelsView>().coinsText.Text), (int)game.Player.coins, game.Player.bags));
}

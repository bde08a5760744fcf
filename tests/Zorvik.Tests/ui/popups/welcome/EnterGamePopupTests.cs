/*
 * Checks the offer made to a player who returns after two hours away: gems can multiply the
 * waiting drops by five. ComeBack builds the game with a chosen gem balance, then each test drives
 * the popup with taps and simulated time and compares the shown text with the player's balances.
 * One test follows a paid multiplication until the popup closes, the other a purchase that the
 * balance cannot cover.
 */
using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Tests.UI;

public sealed class EnterGamePopupTests
{
    /// <summary>
    /// The player holds exactly the price, so the balance must end at 0. Without configured options
    /// the price is 10 instead of 20, while the factor stays 5.
    /// </summary>
    [Theory]
    [InlineData(true, 20)]
    [InlineData(false, 10)]
    public void Gems_multiply_the_waiting_drops_once(bool isConfigured, int price)
    {
        using var game = ComeBack(gems: price, isConfigured);
        var popup = game.Popup<EnterGamePopup>();
        var waiting = game.Player.GetUncollectedDropsAmount();
        Assert.Equal(waiting.Short(), popup.valueText.Text);

        game.Tap(popup.gemsButton);
        game.Run(1);
        // One second in, the number is still counting, so it matches neither end of the count and
        // no button can be found.
        Assert.Empty(popup.Object.FindAll<SceneButton>());
        Assert.DoesNotContain(popup.valueText.Text, (string[])[waiting.Short(), (waiting * 5).Short()]);

        game.Run(1.2f);
        Assert.Equal((0, waiting * 5), (game.Player.gems, game.Player.GetUncollectedDropsAmount()));
        Assert.Equal((waiting * 5).Short(), popup.valueText.Text);
        Assert.Equal([popup.okButton], popup.Object.FindAll<SceneButton>());
        var report = Assert.Single(game.Tracked<EnterIncreaseDropsTrackEvent>());
        Assert.Equal((5, price, (waiting * 5).Decompose()), (report.factor, report.s_hard, (report.g_soft0, report.g_soft1)));

        game.Tap(popup.okButton);
        Assert.False(game.IsOpen<EnterGamePopup>());
    }

    [Fact]
    public void Too_few_gems_lead_to_the_shop_and_keep_the_offer()
    {
        // 19 is one gem short of the configured price of 20.
        using var game = ComeBack(gems: 19);
        var popup = game.Popup<EnterGamePopup>();
        var waiting = game.Player.GetUncollectedDropsAmount();

        game.Tap(popup.gemsButton);
        game.Tap(game.Popup<ShopPopup>().closeButton!);
        game.Run(0.5f);

        Assert.Equal((19, waiting), (game.Player.gems, game.Player.GetUncollectedDropsAmount()));
        Assert.True(game.CanTap(popup.gemsButton));
    }

    // A manual piece stops after one cycle, so the amount stands still.
    private static TestGame ComeBack(int gems, bool isConfigured = true) => TestGame.Start(
        player =>
        {
            player.gems = gems;
            player.Equip(Equipment3, level: 20);
        },
        away: TimeSpan.FromHours(2),
        configure: configs =>
        {
            if (!isConfigured)
                configs.increasingDropsConfig.increaseDropsOptions = [];
        });
}

/*
 * Fills a popup, or the plain message in its place, with the current gym's coins, the percent each
 * of them adds and the product of both. Both ways go through Explanation and so show the same
 * figures, while Text chooses the coins_ or the tickets_ wording by the gym the player is in.
 */
namespace Zorvik.UI.Popups;

/// <summary>Explains what gold coins, or the circus' tickets, add to the income.</summary>
public sealed partial class CoinsInfoPopup : BasePopup
{
    /// <summary>The plain message that stands in for this popup where the configuration switches it off.</summary>
    public static ConfirmPopupData ShortForm() => new()
    {
        header = Text("faq_header"),
        message = Explanation(),
        image = "Icons/DailyCoins",
        label = Game.Locales.Get("ok"),
        isCloseConfirmed = true,
    };

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        backImage.SetPicture(Game.PlayerManager.IsInCommonGym ? "Icons/CoinsEfficiencyBig" : "Icons/IconGoldTicketBig");
        headerText.Text = Text("faq_header");
        messageText.Text = Text("faq_message");
        cloudText.Text = Explanation();
        okButton.onClick += OnUserClickClose;
    }

    private static string Explanation()
    {
        var gym = Game.CurrentGymManager.State;
        // 150 coins at 2 percent each give 2%, 150 and 300%. The order has to match the
        // placeholders in the faq_cloud text.
        string[] figures = [$"{gym.CoinsEfficiency}%", gym.Coins.Short(), $"{(gym.Coins * gym.CoinsEfficiency).Short()}%"];
        return Text("faq_cloud", [.. figures.Select(BigNumberStyle)]);
    }

    private static string BigNumberStyle(string value) => $"<size=50><color=#ff6200>{value}</color></size>";

    private static string Text(string topic, params object?[] args) =>
        Game.Locales.Get($"{(Game.PlayerManager.IsInCommonGym ? "coins" : "tickets")}_{topic}", args);
}

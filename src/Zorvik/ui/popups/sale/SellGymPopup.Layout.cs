/*
 * Lays out the sale window from top to bottom: title, receptionist beside the coins or tickets,
 * price message and sell button. The labels stay empty here until OnFirstFrame fills them.
 */
namespace Zorvik.UI.Popups;

public sealed partial class SellGymPopup
{
    internal readonly IconSceneButton sellButton = Kit.PriceButton("sell");

    private readonly Label headerText = Kit.Title();
    private readonly Label cloudText = Kit.Body().Font(Theme.CaptionFont);
    private readonly Label messageText = Kit.Heading().Boxed(Theme.ContentWidth - 60, 150);

    protected override SceneObject Layout() => Kit.Window(
        headerText,
        ReceptionistStage.Create(Kit.Picture(Game.PlayerManager.IsInCommonGym ? "Icons/DailyCoins" : "Icons/IconGoldTicketBig"), cloudText),
        Kit.Well(messageText),
        sellButton);
}

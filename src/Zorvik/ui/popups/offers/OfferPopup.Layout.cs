/*
 * Builds the window of a sale offer: a title, a stage with a girl, a hidden speech cloud and a
 * countdown, a row for the rewards, and the price button. Layout places them; SetData then writes
 * the title, price and countdown, ShowRewards adds cells to the row, and ShowGirl picks the
 * stage's colour and picture. Layout has to run before SetData, because it creates the timer that
 * SetData starts.
 */
namespace Zorvik.UI.Popups;

public sealed partial class OfferPopup
{
    internal readonly IconSceneButton okButton = Kit.PriceButton().Wide(520);
    internal readonly Row itemsRoot = new Row { Spacing = Theme.SmallGap, Fit = Fit.Height }.Wide(Theme.ContentWidth);
    internal readonly Label timerText = Kit.Caption();

    private const int SlotCount = 3;
    private const float CloudRoom = 210;
    private const float OnlySlotScale = 1.3f;
    private const float SlotPictureSide = 170;

    private readonly Label header = Kit.Title();
    private readonly Image girlImage = Kit.Picture().Sized(560, 900);
    private readonly Image cloud = Kit.Cloud(Kit.Body("offer_message"), Theme.ContentWidth - 50, tailAt: 0.6f);
    private readonly Image stage = Kit.Stage(Hue.Gold, 760);

    private SaleTimer timer = null!;

    protected override SceneObject Layout()
    {
        timer = new SaleTimer(timerText);
        return Kit.Window(
            header,
            stage.With(
                Kit.Layer(girlImage.Docked(Anchor.Top, 0, -20)).Having(new Clip()),
                cloud.Docked(Anchor.Top, 0, -22).Hidden(),
                Kit.Pill(timerText, 280, Kit.Picture("Icons/IconClock")).Having(timer).Docked(Anchor.BottomRight, -20, 20)),
            itemsRoot,
            okButton);
    }

    /// <summary>
    /// Flexible cells share the row's width, so the same cell serves a pack of two rewards or
    /// three.
    /// </summary>
    private static Image Slot(string picture, string message) => Kit.Cell(0, 340).Flexible().With(
        Kit.Picture(picture, SlotPictureSide).Docked(Anchor.Top, 0, -16),
        Kit.Heading().Font(Theme.BodyFont).Saying(message).Stretch(left: 16, top: 188, right: 16, bottom: 26));

    /// <summary>
    /// With the row to itself, a reward gets a picture of 170 * 1.3 = 221 units and larger text
    /// beside it, not below.
    /// </summary>
    private static Image OnlySlot(string picture, string message) => Kit.Cell(Theme.ContentWidth, 270).With(
        Kit.Picture(picture, SlotPictureSide).Scaled(OnlySlotScale).At(-260, 6),
        Kit.Heading().Font(76).Colored(Theme.Purple).Saying(message).Boxed(500, 220).At(130, 8));

    private static Hue HueOf(SaleType saleType) => saleType switch
    {
        SaleType.SmallStarterPack or SaleType.MoreProfits => Hue.Green,
        SaleType.MediumStarterPack or SaleType.SportsMix => Hue.Blue,
        SaleType.QueenOfGym => Hue.Red,
        _ => Hue.Gold,
    };

    private void ShowGirl(SaleType saleType)
    {
        stage.SetStageHue(HueOf(saleType));
        girlImage.SetPicture(GetGirlImage(saleType));
        if (!NeedToShowCloud(saleType))
            return;

        // The girl moves down by 210 to leave room for the cloud above her, and the Clip on her
        // layer cuts off what hangs out.
        girlImage.At(0, -CloudRoom);
        cloud.PopUpSoon();
    }
}

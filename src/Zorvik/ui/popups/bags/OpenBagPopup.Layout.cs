/*
 * Lays out the opening of a bag: the bag itself, three cards that fly out of it, a header and the
 * buttons. The cards' vectors are where their flights end, and the buttons for going on start
 * hidden.
 */
namespace Zorvik.UI.Popups;

public sealed partial class OpenBagPopup
{
    internal readonly Label header = Kit.Title();
    /// <summary>
    /// This card has no icon or name of its own, so SetSubject has to supply them.
    /// </summary>
    internal readonly BagItem detailItem = new(Hue.Green, new Vector2(0, 420));
    internal readonly BagItem dropsItem = new(Hue.Blue, new Vector2(-340, 330), "Icons/DropsMany", "bag_drops");
    internal readonly BagItem coinsItem = new(Hue.Gold, new Vector2(340, 330), "Icons/DailyCoins", "bag_coins");
    internal readonly SceneButton okButton = Kit.Button("ok").Hidden();
    internal readonly SceneButton openNextButton = Kit.Button("bag_open_next").Wide(440).Hidden();
    internal readonly SceneButton openAllButton = Kit.Button("bag_open_all", Hue.Gold).Wide(440).Hidden();

    private readonly OpeningBag bag = new();

    protected override SceneObject Layout()
    {
        // Set here, popupContent leaves the backdrop out, so that it keeps its size while the rest
        // scales in and out.
        popupContent = Kit.Layer(
            bag.At(0, -400),
            Kit.Header(header).At(0, 770),
            dropsItem,
            coinsItem,
            detailItem,
            Kit.Row(openAllButton, openNextButton, okButton).Spaced(Theme.Gap).At(0, -630),
            new CloseButton().At(0, -760));
        return Kit.Layer(Kit.Picture("Bag/Backdrop").Stretch(), popupContent);
    }
}

/*
 * Stacks the title, a tilted photo with a trophy and a gold ticket, the description and the buy
 * button; titleText, photo and the button's price stay blank until SetData fills them in.
 */
namespace Zorvik.UI.Popups;

public sealed partial class ChampionshipPopup
{
    internal readonly IconSceneButton buyButton = Kit.PriceButton(icon: "Icons/IconGem");

    private readonly Label titleText = Kit.Title();
    private readonly Image photo = Kit.Picture().Sized(500, 600);

    protected override SceneObject Layout()
    {
        photo.OutlineSpread = 0.025f;
        return Kit.Window(
            titleText,
            Kit.Stage(
                Hue.Gold,
                720,
                photo.Rotated(-4),
                Kit.Picture("Icons/IconTrophy", 230).Rotated(10).At(-270, -210),
                Kit.Picture("Icons/IconGoldTicketBig", 270).At(260, -210)),
            Kit.Body("championship_description"),
            buyButton);
    }
}

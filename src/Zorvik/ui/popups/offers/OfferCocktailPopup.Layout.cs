/*
 * Builds the offer's window: the shake with a speech cloud on a stage, a cell with the reward's
 * picture and text, and the button. The reward's parts are empty until SetData fills them.
 */
namespace Zorvik.UI.Popups;

public sealed partial class OfferCocktailPopup
{
    internal readonly IconSceneButton okButton = Kit.PriceButton();
    internal readonly Label itemDescription = Kit.Heading().Font(Theme.TitleFont).Colored(Theme.Purple).Boxed(480, 200);

    private readonly Image itemImage = Kit.Picture(null, 240);
    /// <summary>
    /// Kept in a field because SetData makes it pop up.
    /// </summary>
    private readonly Image cloud = Kit.Cloud(Kit.Body("cocktail_message"), Theme.ContentWidth - 50, tailAt: 0.7f);

    protected override SceneObject Layout() => Kit.Window(
        "cocktail_header",
        Kit.Stage(Hue.Blue, 660, Kit.Picture("Icons/Protein", 440).Docked(Anchor.Bottom, 0, 14), cloud.Docked(Anchor.Top, 0, -22)),
        Kit.Cell(Theme.ContentWidth, 290).With(itemImage.At(-256, 6), itemDescription.At(132, 6)),
        okButton);
}

namespace Zorvik.UI.Popups;

public sealed partial class OfferCocktailPopup
{
    internal readonly IconSceneButton okButton = Kit.PriceButton();
    internal readonly Label itemDescription = Kit.Heading().Boxed(480, 220);

    private readonly Image itemImage = Kit.Picture(null, 240);
    private readonly Image cloud = Kit.Cloud(Kit.Body("cocktail_message"), 400, tailAt: 0.2f);

    protected override SceneObject Layout() => Kit.Window(
        "cocktail_header",
        Kit.Stage(Hue.Green, 480, Kit.Picture("Icons/Protein", 440).At(-200, 0), cloud.At(180, 70).Hidden()),
        Kit.Cell(Theme.ContentWidth, 290).With(itemImage.At(-256, 6), itemDescription.At(132, 6)),
        okButton);
}

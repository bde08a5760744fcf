/*
 * Adds to the common shop card what only some rows need: a counter, sale marks, struck-through old
 * values and corner badges. Build places them all once, and ArrangeDescription later fits the
 * description to a pack or a sale.
 */
namespace Zorvik.UI.Popups;

public sealed partial class ShopItem
{
    internal readonly ItemsCounter counter = new();
    internal readonly Label oldDescription = Kit.Note().StruckThrough();
    internal readonly Label oldPrice = Kit.Note().StruckThrough();
    internal readonly Image onlyHereLabel = Kit.Badge(Kit.Caption("works_only_here"), Hue.Red);
    internal readonly Image bestLabel = Kit.Badge(Kit.Caption("best_price"), Hue.Gold);
    internal readonly Image x2SaleLabel = Kit.Picture("Icons/SaleX2Icon", 96);
    internal readonly Image halfSaleLabel = Kit.Picture("Icons/Sale50Icon", 108);

    private const float PackAmountHeight = 70;

    /// <summary>
    /// The base goes first, so that the old description joins the column after descriptionText.
    /// </summary>
    protected override void Build()
    {
        base.Build();
        descriptionLayoutGroup.With(oldDescription);
        tile.With(
            counter.Anchored(Anchor.BottomRight).At(-40, 26).Hidden(),
            x2SaleLabel.Anchored(Anchor.TopLeft).At(24, -22),
            halfSaleLabel.Anchored(Anchor.TopLeft).At(30, -22));
        // Both badges stand in the same corner, so only one of them should be visible at a time.
        this.With(
            oldPrice.Anchored(Anchor.TopRight).At(-146, -58),
            bestLabel.Docked(Anchor.TopRight, -20, -16),
            onlyHereLabel.Docked(Anchor.TopRight, -20, -16).Hidden());
    }

    // A pack's description is its amount, which is what the player compares.
    private void ArrangeDescription(bool isPack, bool isOnSale)
    {
        descriptionText.Font(isPack ? Theme.BodyFont : Theme.NoteFont).Colored(isPack ? Theme.Purple : Theme.Muted);
        // At 70 a pack's amount leaves 46 of the column's 116 free for the old amount.
        descriptionText.Object.Height = isPack ? PackAmountHeight : DescriptionHeight;
        descriptionLayoutGroup.Alignment = isOnSale ? Alignment.TopLeft : Alignment.MiddleLeft;
    }
}

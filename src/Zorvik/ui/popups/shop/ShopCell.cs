namespace Zorvik.UI.Popups;

/// <summary>The card that every row of the shop stands on: a picture on a tile, a title, a description and a price button.</summary>
public abstract class ShopCell : Component
{
    public readonly IconSceneButton priceButton = Kit.PriceButton().Sized(270, 112).Lettered(44);

    internal readonly Label headerText = Kit.Heading().Font(44).Aligned(Alignment.MiddleLeft).Boxed(370, 58);
    internal readonly Label descriptionText = Kit.Note().Aligned(Alignment.MiddleLeft).Boxed(DescriptionWidth, DescriptionHeight);

    protected const float DescriptionWidth = 282;
    protected const float DescriptionHeight = 116;

    protected readonly Image tile = Kit.Decoration("StageBlue").Sized(164, 172);
    protected readonly Image image = Kit.Picture(null, 152);
    protected readonly Column descriptionLayoutGroup = new Column().Sized(DescriptionWidth, DescriptionHeight);

    private const float Height = 220;
    private const float TextLeft = 206;

    protected override void Build() => this.Sized(Theme.CellWidth, Height).With(
        Kit.Cell(Theme.CellWidth, Height),
        tile.Docked(Anchor.Left, 19, 5).With(image),
        headerText.Docked(Anchor.TopLeft, TextLeft, -18),
        descriptionLayoutGroup.Docked(Anchor.BottomLeft, TextLeft, 28).With(descriptionText),
        priceButton.Docked(Anchor.BottomRight, -16, 22));

    /// <summary>The tile's colour tells at a glance what a row is paid with.</summary>
    protected void ColorTile(PriceType currency) => tile.SetStageHue(currency switch
    {
        PriceType.Drops or PriceType.EventDrops => Hue.Blue,
        PriceType.Coins or PriceType.EventCoins => Hue.Gold,
        PriceType.Ads => Hue.Green,
        _ => Hue.Purple,
    });
}

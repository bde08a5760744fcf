namespace Zorvik.UI.Map;

/// <summary>
/// The tag on an unopened box: its price, green once the player can pay it, or the details that it still needs.
/// On an athlete's mat in upgrade mode it tells what one of her sets brings.
/// </summary>
/// <param name="fontSize">The income tag sits between two rows of athletes and is written smaller.</param>
public sealed class PriceTag(float fontSize = Theme.CaptionFont) : Component
{
    internal readonly Label valueText = Kit.Caption().Font(fontSize);

    private readonly Image plate = Kit.Decoration("Pill");
    private readonly Image icon = Kit.Picture(null, 62);

    /// <summary>The drop of the gym on screen.</summary>
    public static Sprite? CurrencyIcon =>
        Game.Resources.GetSprite(Game.PlayerManager.IsInCommonGym ? "Icons/IconDropSmall" : "Icons/IconDropCircusSmall");

    public void ShowPrice(BigInteger price, bool isAffordable) => Show(price.Short(), CurrencyIcon, isAffordable ? "BadgeGreen" : "Pill");

    public void ShowIncome(BigInteger perSet) => Show(Game.Locales.Get("income_per_set", perSet.Short()), CurrencyIcon, "Pill");

    public void ShowDetails(int owned, int needed) =>
        Show(Game.Locales.Get("details", owned, needed), Game.Resources.GetSprite("Icons/IconLock"), "Pill");

    protected override void Build()
    {
        (valueText.Fit, valueText.Wrap) = (Fit.Both, false);
        var line = new Row { Spacing = 6, Padding = new Insets(Left: 14, Top: 0, Right: 28, Bottom: 2), Fit = Fit.Width };
        this.With(plate.Sized(0, 68).Having(line).With(icon.Sized(50), valueText));
    }

    private void Show(string text, Sprite? sign, string ground) =>
        (valueText.Text, icon.Sprite, plate.Sprite) = (text, sign, Kit.Art(ground));
}

/*
 * Lays out the sale scene: the curtains, a shower of particles for each currency, the seller, and
 * the takings with their caption and counter. The takings start at scale 0 and are popped in and
 * out as a whole by ShowTakings.
 */
namespace Zorvik.UI.Map;

public sealed partial class SellGymCurtainsAnimation
{
    private const string CoinIcon = "Icons/IconCoin";
    private const string TicketIcon = "Icons/IconEventCoin";

    internal readonly Label countText = Kit.Amount();
    internal readonly Label receivedText = Kit.Title().Boxed(860, 170);

    private readonly SkeletonGraphic curtainsAnimation = new("Map/Curtains") { HitTestable = true };
    private readonly Image girlImage = Kit.Picture("Cast/Seller");
    private readonly Image iconCoin = Kit.Picture(CoinIcon, 130);
    private readonly Row counter = Kit.Row();
    private readonly SceneObject takings = new("Takings");
    private readonly SceneObject textBg = Kit.Stage(Hue.Gold, 620, Kit.Picture("Icons/IconSellGym", 460));
    private readonly ParticleEmitter coinsParticles = Shower(CoinIcon);
    private readonly ParticleEmitter ticketsParticles = Shower(TicketIcon);

    protected override void Build()
    {
        (countText.Fit, countText.Wrap) = (Fit.Both, false);
        // Icon and count share the counter row, so the pulse in StartAnimation scales the two
        // together and leaves the caption alone.
        this.Stretch().With(
            curtainsAnimation,
            coinsParticles,
            ticketsParticles,
            girlImage.At(0, 190),
            takings.At(0, -420).Scaled(0).With(textBg.At(0, 540), receivedText.At(0, 80), counter.At(0, -90).With(iconCoin, countText)));
    }

    /// <summary>
    /// Both showers take the same place, as OnCreate leaves just one of them active.
    /// </summary>
    private static ParticleEmitter Shower(string icon) => Kit.Fountain(icon).Sized(300, 40).At(0, -420);
}

/*
 * Lays out the parts that ShowSection animates: a dim back, two strips, the guide and her cloud.
 * The places set here are where the strips and the guide come to rest after sliding in.
 */
namespace Zorvik.UI.Tutorial;

public sealed partial class TutorialView
{
    private readonly EventTrigger eventTrigger = new();
    /// <summary>
    /// ShowSection reads this alpha of 0.7 as the end of its fade before setting it to 0.
    /// </summary>
    private readonly Image back = new() { Color = Theme.Dim.WithAlpha(0.7f) };
    private readonly Image stripTop = Kit.Picture("Tutorial/StripTop");
    private readonly Image stripBot = Kit.Picture("Tutorial/StripBottom");
    private readonly Image girl = Kit.Picture("Cast/Guide").Sized(784, 1260);
    private readonly TutorialViewCloud cloud = new();

    protected override void Build() => this.Stretch().Having(eventTrigger).With(
        back.Stretch(),
        stripTop.Docked(Anchor.Top),
        girl.Docked(Anchor.BottomLeft, -30, -450),
        stripBot.Docked(Anchor.Bottom),
        cloud.Anchored(Anchor.Bottom).At(0, 820));
}

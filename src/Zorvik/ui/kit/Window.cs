namespace Zorvik.UI;

/// <summary>A framed column as tall as its content, with a ribbon over its top edge and a close button below.</summary>
public sealed class Window(Label header) : Component
{
    /// <summary>How far below its usual place the close button, and whatever stands beside it, hangs to clear the frame.</summary>
    public const float FooterGap = 24;

    private const float HeaderRise = 2;

    // The close button needs more room below than the ribbon does above.
    private const float Lift = 26;

    private static readonly Insets Padding = new(Left: 60, Top: 132, Right: 60, Bottom: 84);

    protected override void Build() => this.Sized(Theme.WindowWidth, 0).At(0, Lift)
        .Having(new Column { Spacing = Theme.Gap, Padding = Padding, Fit = Fit.Height })
        .With(
            new Image(Kit.Art("Window")).Stretch(),
            Kit.Header(header).Anchored(Anchor.Top).At(0, HeaderRise).OutsideLayout(),
            Kit.Box(0, 0, new CloseButton()).Anchored(Anchor.Bottom).At(0, -FooterGap).OutsideLayout());
}

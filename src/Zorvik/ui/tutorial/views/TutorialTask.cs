namespace Zorvik.UI.Tutorial;

/// <summary>
/// A line or two from the guide that say what to do now. Taps pass through it. It rises to the height that it is given, or,
/// over a window, to the nearest height at which it leaves in view what <c>keptInView</c> names.
/// </summary>
public sealed class TutorialTask(string text, float askedY, Func<IEnumerable<Rect>> keptInView) : Component
{
    // Heights on the screen at which it is near its target without covering it.
    public const float AboveWindow = 820;
    public const float BelowSideButtons = 400;
    public const float BelowFirstRow = -110;
    public const float AboveCloseButton = -480;
    public const float AboveButtons = -600;
    public const float BelowWindow = -840;

    private const float Rise = 100;
    private const float RiseSeconds = 0.6f;

    /// <summary>The distance between one height that it tries and the next.</summary>
    private const float Step = 10;

    private readonly float asked = askedY;
    private float goal = askedY;

    protected override void Build() => this.Sized(1000, 196).At(0, asked - Rise).With(
        Kit.Decoration("CellGold").Stretch(),
        Kit.Picture("Icons/Alice_Avatar", 156).Docked(Anchor.Left, 20, 6),
        Kit.Heading().Font(Theme.BodyFont).Aligned(Alignment.MiddleLeft).Saying(text).Stretch(left: 196, top: 14, right: 28, bottom: 26));

    protected override void OnFirstFrame() => RiseTo(goal);

    // A window beneath may still be coming in, or give way to another.
    protected override void OnLateFrame()
    {
        var free = FreeHeight();
        if (free != goal)
            RiseTo(free);
    }

    private void RiseTo(float height)
    {
        goal = height;
        this.MoveLocalYTo(height, RiseSeconds).Eased(Ease.OutBack);
    }

    /// <summary>The height nearest to the one asked for at which the tip covers nothing kept in view; that one when there is none.</summary>
    private float FreeHeight()
    {
        var kept = keptInView().ToList();
        if (kept.Count == 0)
            return asked;

        var bounds = Object.ScreenBounds;
        var (lowest, highest) = (Screen.Bounds.Bottom + (bounds.Height / 2), Screen.Bounds.Top - (bounds.Height / 2));
        for (var distance = 0f; asked - distance >= lowest || asked + distance <= highest; distance += Step)
        {
            foreach (var height in (float[])[asked + distance, asked - distance])
            {
                var place = bounds with { Y = bounds.Y + height - Object.LocalY };
                if (height >= lowest && height <= highest && !kept.Any(place.Overlaps))
                    return height;
            }
        }

        return asked;
    }
}

namespace Zorvik.UI.Components;

/// <summary>A bar of segments that light up one by one, with the count across it.</summary>
public sealed class UpgradeProgress : Component
{
    private const int FewestSegments = 2;

    // Beyond this many, gaps would be wider than the segments between them.
    private const int MostSpacedSegments = 30;
    private const float SegmentGap = 3;

    private readonly Row bar = new() { StretchChildren = true };
    private readonly Label valueText = Kit.Caption();
    private readonly CellPool<Image> segments;
    private int current;
    private int max = FewestSegments;

    public UpgradeProgress() => segments = new(bar, () => new Image { Color = Theme.Green, HitTestable = false }.Flexible());

    public void SetProgress(int current, int max)
    {
        this.max = Math.Max(max, FewestSegments);
        this.current = Math.Min(current, this.max);
        RebuildProgressBar();
    }

    public void RebuildProgressBar()
    {
        valueText.Text = $"{current}/{max}";
        bar.Spacing = max <= MostSpacedSegments ? SegmentGap : -1;
        segments.Show(Enumerable.Range(0, max), (segment, index) => segment.Alpha = index < current ? 1 : 0);
    }

    protected override void Build()
    {
        var window = Kit.Layer(bar.Stretch(), Kit.Decoration("BarGloss").Stretch()).Having(new Clip { CornerRadius = 22 });
        this.Sized(360, 56).With(Kit.Bar(window, 0, valueText).Stretch());
    }
}

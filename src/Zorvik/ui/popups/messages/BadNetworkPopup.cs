namespace Zorvik.UI.Popups;

/// <summary>Says that the network is unreachable, while its signal bars turn red one by one and back.</summary>
public sealed class BadNetworkPopup : SystemMessagePopup
{
    private const int BarCount = 4;
    private const float StepSeconds = 1;

    private static readonly Color Lost = new(1, 0, 0);

    private readonly Image[] images = [.. Enumerable.Range(0, BarCount).Select(i => Kit.Decoration("SignalBar").Sized(84, 84 + 56 * i))];

    public override void SetData(object? popupData)
    {
        base.SetData(popupData);

        // It can come at any moment, and must be within reach even while the tutorial blocks the screen.
        Object.Get<Canvas>()!.SortingOrder = SortingOrders.Alerts;
        StartRoutine(AnimateBars());
    }

    protected override ISceneNode Picture() => new Row { Spacing = 18, Fit = Fit.Both, Alignment = Alignment.BottomCenter }.With(images);

    private IEnumerator<Wait> AnimateBars()
    {
        (Image Bar, Color Color)[] cycle = [.. images.Select(bar => (bar, Lost)), .. images.Reverse().Select(bar => (bar, Color.White))];
        for (var step = 0; ; step = (step + 1) % cycle.Length)
        {
            yield return Wait.Seconds(StepSeconds);
            cycle[step].Bar.Color = cycle[step].Color;
        }
    }
}

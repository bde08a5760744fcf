namespace Zorvik.UI.Tutorial;

/// <summary>Keeps its object above the tutorial's blocking layer until it is removed.</summary>
internal sealed class Highlight : Component
{
    protected override void Build()
    {
        if (Object.Get<Canvas>() is { } own)
        {
            var order = own.SortingOrder;
            own.SortingOrder = SortingOrders.TutorialHighlight;
            WhenDestroyed(() => own.SortingOrder = order);
        }
        else
        {
            WhenDestroyed(Object.Add(new Canvas { SortingOrder = SortingOrders.TutorialHighlight }).Remove);
        }
    }
}

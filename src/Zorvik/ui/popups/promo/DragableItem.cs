namespace Zorvik.UI.Popups;

/// <summary>A thing to drag leftwards out of its slot, which is its parent. Its observers hear when it is dropped.</summary>
public sealed class DragableItem : Component, IDragHandler, IPointerDownHandler, IPointerUpHandler, IObservable
{
    private const float HeldScale = 1.2f;
    private const float ScaleSeconds = 0.3f;
    private const float ReturnSeconds = 0.5f;

    // On a screen of the default width.
    private const float LeastWayOut = 188;

    private readonly HashSet<IObserver> observers = [];
    private Canvas? topLayer;

    public bool HandleInput { get; set; } = true;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (HandleInput)
            topLayer = Object.Add(new Canvas { SortingOrder = SortingOrders.DraggedItem });
    }

    public void OnDrag(PointerEvent pointer)
    {
        // A held mouse can leave the window; a thing dropped out there could never be picked up again.
        if (HandleInput)
            Object.ScreenPosition = Vector2.Clamp(pointer.Position, Screen.Bounds.Min, Screen.Bounds.Max);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!HandleInput)
            return;

        if (Object.LocalX > -LeastWayOut * Screen.Width / Screen.DefaultSize.X)
        {
            ReturnToSlot();
            return;
        }

        NotifyObservers();
        PutDown();
    }

    public bool AddObserver(IObserver observer) => observers.Add(observer);

    public bool RemoveObserver(IObserver observer) => observers.Remove(observer);

    public void NotifyObservers()
    {
        foreach (var observer in observers.ToList())
            observer.Update(this);
    }

    public void OnPointerDown(PointerEvent pointer) => this.ScaleTo(HeldScale, ScaleSeconds);

    public void OnPointerUp(PointerEvent pointer) => this.ScaleTo(1, ScaleSeconds);

    private void ReturnToSlot()
    {
        HandleInput = false;
        this.MoveLocalTo(Vector2.Zero, ReturnSeconds).Then(() =>
        {
            PutDown();
            HandleInput = true;
        });
    }

    private void PutDown()
    {
        topLayer?.Remove();
        topLayer = null;
    }
}

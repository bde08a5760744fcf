namespace Zorvik.UI.Popups;

/// <summary>A target that reacts when one of its items is dropped near it. A correct one then shows the picture on its object.</summary>
/// <param name="minDistanceToApply">Its reach, in world units.</param>
public sealed class MagnetPoint(bool isCorrect, IReadOnlyList<DragableItem> items, float minDistanceToApply = 2) : Component, IObserver
{
    private const float AppearSeconds = 0.4f;

    private Action<CallbackData>? correctCallback;
    private Action<CallbackData>? incorrectCallback;

    public bool IsCorrect => isCorrect;

    public IReadOnlyList<DragableItem> Items => items;

    public void Initialize(Action<CallbackData> onCorrect, Action<CallbackData> onIncorrect) =>
        (correctCallback, incorrectCallback) = (onCorrect, onIncorrect);

    public void Update(IObservable observable)
    {
        if (observable is not DragableItem item || !items.Contains(item) || !Reaches(item))
            return;

        if (isCorrect)
            AppearLinkedItem();
        (isCorrect ? correctCallback : incorrectCallback)?.Invoke(new CallbackData(item, this));
    }

    private bool Reaches(DragableItem item) => Vector2.Distance(Object.WorldPosition, item.Object.WorldPosition) < minDistanceToApply;

    private void AppearLinkedItem()
    {
        var picture = Object.Get<Image>()!;
        (Active, picture.Alpha) = (true, 0);
        picture.FadeTo(1, AppearSeconds);
    }

    /// <summary>What was dropped, and where.</summary>
    public readonly record struct CallbackData(DragableItem Item, MagnetPoint Point);
}

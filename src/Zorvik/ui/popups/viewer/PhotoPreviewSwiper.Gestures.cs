/*
 * Turns presses, drags, releases and wheel notches into paging, closing or a tap. A press stops
 * the running snap and notes the page it began on, and the first movement past a threshold settles
 * the axis of the drag. From then on OnDrag moves the strip along that axis, and OnPointerUp
 * closes the viewer or lets the strip glide to rest. Pages change through TurnTo, which moves
 * currentScrollIndex; RestingPlace follows from that index, so a snap has to start after the turn.
 */
namespace Zorvik.UI.Popups;

public sealed partial class PhotoPreviewSwiper : IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IDragHandler, IWheelHandler
{
    private const float SnapSeconds = 0.3f;

    private bool isDragging;
    private bool isHorizontalDrag;
    private int startDragScrollIndex;
    private Vector2 startDragPosition;
    private Tween? snap;

    /// <summary>A tap that was no drag.</summary>
    public event Action? ActionClick;

    /// <summary>The photo was thrown up or down far enough.</summary>
    public event Action? ActionClose;

    /// <summary>Falls from 1 to 0 as the photo is dragged to where letting go closes the viewer.</summary>
    public event Action<float>? ActionCloseProgress;

    private static float SwipeYDistanceToClose => 0.4f * Screen.Height;

    private float SwipeDistanceToActivateDrag => 0.05f * ScreenWidth;

    private float MinXDeltaToSwipe => 0.01f * ScreenWidth;

    private bool HorizontalScrollEnabled => totalPhotos > 1;

    public void OnPointerDown(PointerEvent pointer)
    {
        (isDragging, startDragScrollIndex) = (false, currentScrollIndex);
        snap?.Kill();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        // The release leaves isDragging set and only the next press clears it, so a click that
        // arrives after a drag is still ignored.
        if (!isDragging)
            ActionClick?.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        var dragged = startDragPosition + pointer.Position;
        if (!isDragging)
        {
            TryStartDrag(pointer);
        }
        else if (!isHorizontalDrag)
        {
            strip.At(RestingPlace.X, dragged.Y);
            // With a screen 2000 high the distance is 800, so a photo dragged by 200 reports 0.75.
            // Beyond 800 the value goes below 0.
            ActionCloseProgress?.Invoke(1 - Math.Abs(dragged.Y) / SwipeYDistanceToClose);
        }
        else if (HorizontalScrollEnabled)
        {
            strip.At(dragged.X, 0);
            // The page turns in mid-drag, once the strip is nearer to the neighbour: at a width of
            // 1000, a strip at -1600 is on page 2.
            TurnTo(GetCurrentScrollIndexByPosition());
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!isHorizontalDrag && Math.Abs(pointer.PressPosition.Y - pointer.Position.Y) > SwipeYDistanceToClose)
        {
            ActionClose?.Invoke();
            return;
        }

        var isFlick = isHorizontalDrag && Math.Abs(pointer.Delta.X) > MinXDeltaToSwipe;
        // A drag that has already turned a page gets no extra one from its final speed. A flick to
        // the left has a negative Delta.X and so leads to the next page.
        if (isFlick && HorizontalScrollEnabled && currentScrollIndex == startDragScrollIndex)
            TurnTo(currentScrollIndex - Math.Sign(pointer.Delta.X));
        // Needed after a plain tap too, because the press may have stopped a snap halfway between
        // two pages.
        snap = strip.MoveTo(RestingPlace, SnapSeconds);
    }

    /// <summary>One page at a time, however many notches a spinning wheel or a touchpad reports meanwhile.</summary>
    public void OnWheel(PointerEvent pointer)
    {
        if (!HorizontalScrollEnabled || Input.IsPointerHeld || snap is { IsAlive: true })
            return;

        TurnTo(currentScrollIndex - Math.Sign(pointer.Wheel));
        snap = strip.MoveTo(RestingPlace, SnapSeconds);
    }

    private void TryStartDrag(PointerEvent pointer)
    {
        var way = pointer.Position - pointer.PressPosition;
        if (way.Length() <= SwipeDistanceToActivateDrag)
            return;

        (isDragging, isHorizontalDrag) = (true, Math.Abs(way.X) > Math.Abs(way.Y));
        // Keeps the offset from pointer to strip, so the strip doesn't jump when the drag begins:
        // strip -1000 and pointer 300 give -1300, and a pointer at 250 then puts the strip at
        // -1050.
        startDragPosition = strip.Position - pointer.Position;
    }
}

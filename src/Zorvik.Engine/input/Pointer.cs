/*
 * Keeps the state of a single press and turns it into events. The input queue calls BeginFrame,
 * applies its reports through MoveTo, Press, Release and TurnWheel, and closes with EndFrame,
 * which sends the drag and hover events. Press picks the objects that will hear of the release,
 * click and drag, and they are kept until Release, though a drag may reassign them. The hit tester
 * finds what is under the pointer, and PointerRouting finds the listener and delivers.
 */
using static Zorvik.Engine.PointerEventType;

namespace Zorvik.Engine;

/// <summary>The one finger: turns its presses and moves into events for the objects under it.</summary>
internal sealed class Pointer
{
    /// <summary>How far a press may wander, in screen units, and still be a tap.</summary>
    private const float DragThreshold = 20;

    private readonly HitTester hitTester = new();
    /// <summary>
    /// Objects that were sent Enter and not yet Exit.
    /// </summary>
    private readonly List<SceneObject> entered = [];
    private Vector2 pressPosition;
    private Vector2 delta;
    private SceneObject? hitAtPress;
    /// <summary>
    /// This may differ from clickable: when a label that listens only for Down sits in a button
    /// that listens for Click, the label is pressed and the button clickable.
    /// </summary>
    private SceneObject? pressed;
    private SceneObject? clickable;
    private SceneObject? draggable;
    private bool isDragging;

    public Vector2 Position { get; private set; }

    public bool IsHeld { get; private set; }

    public bool WasPressed { get; private set; }

    public bool WasReleased { get; private set; }

    public SceneObject? Selected { get; private set; }

    private PointerEvent Event => new(Position, pressPosition, delta);

    public SceneObject? ObjectAt(Vector2 point) => hitTester.At(point)?.Object;

    public void BeginFrame()
    {
        (delta, WasPressed, WasReleased) = (Vector2.Zero, false, false);
        // A hidden object would otherwise keep the keyboard. Send still delivers Deselect to it.
        if (Selected is { IsActiveInScene: false })
            SelectObject(null);
    }

    public void MoveTo(Vector2 position)
    {
        // Several moves in a frame add up: from 0 to 5 and then to 12 gives 12.
        delta += position - Position;
        Position = position;
    }

    public void Press()
    {
        if (IsHeld)
            return;

        (IsHeld, WasPressed, pressPosition, delta) = (true, true, Position, Vector2.Zero);
        hitAtPress = Target();
        pressed = hitAtPress.Listener(Down, Up, Click);
        clickable = hitAtPress.Listener(Click);
        draggable = hitAtPress.Listener(BeginDrag, Drag, EndDrag);
        Hover(hitAtPress);
        SelectObject(hitAtPress.Listener(Select, Deselect));
        pressed.Send(Down, Event);
    }

    public void Release(bool mayClick)
    {
        if (!IsHeld)
            return;

        // The last move may cross the drag threshold, which must be settled before the click is
        // judged.
        FollowDrag();
        (IsHeld, WasReleased) = (false, true);

        // A button that shrinks or drifts away from under a resting finger was still tapped.
        var isClick = mayClick && Target(favoured: isDragging ? null : hitAtPress).Listener(Click) == clickable;
        pressed.Send(Up, Event);
        // Both sides of the comparison may be null, which counts as a click, but sending to null
        // does nothing.
        if (isClick)
            clickable.Send(Click, Event);
        if (isDragging)
            draggable.Send(EndDrag, Event);
        (hitAtPress, pressed, clickable, draggable, isDragging) = (null, null, null, null, false);
    }

    public void TurnWheel(float notches) => Target().Listener(Wheel).Send(Wheel, Event with { Wheel = notches });

    public void EndFrame()
    {
        if (IsHeld)
            FollowDrag();
        // In the frame of the release the entered objects stay as they are; their Exit follows in
        // the next frame.
        if (!WasReleased)
            Hover(IsHeld ? Target() : null);
    }

    public void SelectObject(SceneObject? target)
    {
        if (target == Selected)
            return;

        var previous = Selected;
        // Set before the events go out, so listeners already see the new selection.
        Selected = target;
        previous.Send(Deselect, Event);
        target.Send(Select, Event);
    }

    /// <summary>
    /// A hit that is not interactable gives null instead of the object behind it.
    /// </summary>
    private SceneObject? Target(SceneObject? favoured = null) =>
        hitTester.At(Position, favoured) is { Interactable: true } hit ? hit.Object : null;

    private void FollowDrag()
    {
        // An offset of (12, 16) is exactly 20 long and still a tap; (12, 17) starts a drag.
        if (!isDragging && Vector2.Distance(Position, pressPosition) > DragThreshold)
            StartDrag();
        if (isDragging && delta != Vector2.Zero)
            draggable.Send(Drag, Event);
    }

    private void StartDrag()
    {
        isDragging = true;
        if (draggable != null && pressed != null && pressed != draggable && pressed.IsUnder(draggable))
        {
            // The list takes the press away from the button in it.
            pressed.Send(Up, Event);
            pressed = draggable;
            pressed.Send(Down, Event);
        }

        // Without a draggable the click survives, but since isDragging is set, the release must
        // really be over the clickable object.
        if (draggable != null && clickable != draggable)
            clickable = null;
        draggable.Send(BeginDrag, Event);
    }

    private void Hover(SceneObject? target)
    {
        // Backwards, because entries are removed on the way. Ancestors shared with the new target
        // stay entered and hear nothing.
        for (var i = entered.Count - 1; i >= 0; i--)
        {
            var node = entered[i];
            if (target?.IsUnder(node) != true)
            {
                entered.RemoveAt(i);
                node.Send(Exit, Event);
            }
        }

        for (var node = target; node != null; node = node.Parent)
        {
            if (!entered.Contains(node))
            {
                entered.Add(node);
                node.Send(Enter, Event);
            }
        }
    }
}

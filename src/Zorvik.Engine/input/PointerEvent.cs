namespace Zorvik.Engine;

/// <summary>The pointer at the moment of an event, in screen units from the screen's centre, y up.</summary>
/// <param name="Delta">How far it moved during this frame.</param>
/// <param name="Wheel">The notches that the wheel turned, away from the player being positive.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta, float Wheel = 0);

/// <summary>What can happen to an object under the pointer.</summary>
public enum PointerEventType
{
    Down,
    Up,
    Click,

    /// <summary>The pointer came over the object or a descendant. Like a finger, it is over nothing unless it is pressed.</summary>
    Enter,

    /// <summary>The pointer slid off the object, or was lifted a frame ago.</summary>
    Exit,
    BeginDrag,
    Drag,
    EndDrag,
    Wheel,
    Select,
    Deselect,
}

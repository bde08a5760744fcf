namespace Zorvik.Engine;

/// <summary>The state of the pointer and the back key during the current frame.</summary>
public static class Input
{
    /// <summary>In screen units from the screen's centre, y up.</summary>
    public static Vector2 PointerPosition => Pointer.Position;

    public static bool IsPointerHeld => Pointer.IsHeld;

    /// <summary>True in the frame in which the pointer went down.</summary>
    public static bool PointerPressed => Pointer.WasPressed;

    /// <summary>True in the frame in which the pointer was lifted.</summary>
    public static bool PointerReleased => Pointer.WasReleased;

    public static bool BackPressed => Runtime.Current.Input.BackPressed;

    private static Pointer Pointer => Runtime.Current.Input.Pointer;

    /// <summary>The frontmost object that catches the pointer at that point of the screen.</summary>
    public static SceneObject? ObjectAt(Vector2 point) => Pointer.ObjectAt(point);

    /// <summary>Selects a node as a press on it would, or nothing.</summary>
    public static void Select(ISceneNode? node) => Pointer.SelectObject(node?.Object);
}

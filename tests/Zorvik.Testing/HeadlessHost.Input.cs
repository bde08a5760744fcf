namespace Zorvik.Testing;

// A simulated player. Everything goes through the engine's input queue and real hit testing, and runs the frames it needs.
public partial class HeadlessHost
{
    private const float DragSeconds = .25f;

    /// <summary>Whether a finger on the node's middle would reach it.</summary>
    public bool CanTap(ISceneNode node) => Obstacle(node.Object) == null;

    /// <summary>Presses and releases the node's middle. Fails if the node is hidden, covered, clipped or off the screen.</summary>
    public void Tap(ISceneNode node) => Tap(ReachablePoint(node));

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Press(ISceneNode node) => Press(ReachablePoint(node));

    public void Press(Vector2 point)
    {
        Runtime.Input.PressPointer(point);
        Step();
    }

    /// <summary>Moves the pointer, pressed or not, at an even pace.</summary>
    public void MovePointer(Vector2 to, float seconds = DragSeconds)
    {
        var from = Input.PointerPosition;
        var frames = Math.Max(1, (int)MathF.Round(seconds / FrameSeconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            Runtime.Input.MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
    }

    public void Release()
    {
        Runtime.Input.ReleasePointer(Input.PointerPosition);
        Step();
    }

    public void Drag(ISceneNode node, Vector2 to, float seconds = DragSeconds) => Drag(ReachablePoint(node), to, seconds);

    /// <summary>Presses, moves, and lets go while still moving, like a flick.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = DragSeconds)
    {
        Press(from);
        MovePointer(Vector2.Lerp(from, to, 1 - Math.Min(1, FrameSeconds / seconds)), seconds - FrameSeconds);
        Runtime.Input.ReleasePointer(to);
        Step();
    }

    /// <summary>Turns the wheel over the node; negative notches scroll down a list.</summary>
    public void Wheel(ISceneNode node, float notches)
    {
        Runtime.Input.TurnWheel(ReachablePoint(node), notches);
        Step();
    }

    /// <summary>Brings a node as near to the middle of its scroll view as the view allows.</summary>
    public void ScrollTo(ISceneNode node)
    {
        var view = node.Object.GetInParents<ScrollView>() ?? throw new InvalidOperationException($"{node.Object} is in no scroll view.");
        Layouts.Update();
        view.ScrollTo(view.Offset + view.Object.Rect.Center.Y - view.Object.ToLocal(MiddleOf(node.Object)).Y);
        Step();
    }

    /// <summary>Types into the selected text field.</summary>
    public void Type(string text)
    {
        Runtime.Input.TypeText(text);
        Step();
    }

    public void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Runtime.Input.PressKey(key, modifiers);
        Step();
    }

    public void PressBack() => PressKey(Key.Back);

    private static Vector2 MiddleOf(SceneObject node) => node.ToScreen(node.Rect.Center);

    /// <summary>What a tap on the node means: itself, the part of it that catches the pointer, or the button that it captions.</summary>
    private static SceneObject TapTarget(SceneObject node) =>
        node.Descendants().FirstOrDefault(part => HitTester.CatchesPointer(part) && part.Size != Vector2.Zero)
        ?? node.Listener(PointerEventType.Down, PointerEventType.Click)
        ?? node;

    private static string? Obstacle(SceneObject node)
    {
        Layouts.Update();
        var target = TapTarget(node);
        if (!node.IsActiveInScene)
            return "it is not shown";
        if (!Screen.Bounds.Contains(MiddleOf(target)))
            return $"it is off the screen, at {MiddleOf(target)}";

        var hit = Input.ObjectAt(MiddleOf(target));
        return hit?.IsUnder(target) == true || hit?.IsUnder(node) == true ? null : $"the pointer would land on {hit?.Path ?? "nothing"}";
    }

    private static Vector2 ReachablePoint(ISceneNode node) => Obstacle(node.Object) is { } obstacle
        ? throw new InvalidOperationException($"{node.Object} cannot be tapped: {obstacle}.")
        : MiddleOf(TapTarget(node.Object));
}

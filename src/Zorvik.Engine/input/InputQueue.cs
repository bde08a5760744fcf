namespace Zorvik.Engine;

/// <summary>
/// What the host saw of the pointer and the keys, waiting for the next frame. A frame takes one press, release or back key at most, so
/// however quick a click is, the game sees it held for a frame. Positions are in screen units (see <see cref="Viewport.ToScreen"/>).
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<Report> reports = [];

    private enum Kind
    {
        Move,
        Press,
        Release,
        Cancel,
        Wheel,
        Key,
        Text,
    }

    /// <summary>Whether a text field has the keyboard.</summary>
    public bool WantsText => Typist != null;

    internal Pointer Pointer { get; } = new();

    internal bool BackPressed { get; private set; }

    private IKeyHandler? Typist => Pointer.Selected?.Get<IKeyHandler>();

    public void MovePointer(Vector2 position) => reports.Enqueue(new Report(Kind.Move, position));

    public void PressPointer(Vector2 position) => EnqueueAt(position, new Report(Kind.Press));

    public void ReleasePointer(Vector2 position) => EnqueueAt(position, new Report(Kind.Release));

    /// <summary>Ends a press without a click, as when the window loses the focus.</summary>
    public void CancelPointer() => reports.Enqueue(new Report(Kind.Cancel));

    /// <summary>Turning the wheel away from the player is positive.</summary>
    public void TurnWheel(Vector2 position, float notches) => EnqueueAt(position, new Report(Kind.Wheel, Notches: notches));

    public void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        reports.Enqueue(new Report(Kind.Key, Key: key, Modifiers: modifiers));

    public void TypeText(string text) => reports.Enqueue(new Report(Kind.Text, Text: text));

    internal void Dispatch()
    {
        BackPressed = false;
        Pointer.BeginFrame();
        while (!(Pointer.WasPressed || Pointer.WasReleased || BackPressed) && reports.TryDequeue(out var report))
            Guard.Run(static call => call.Queue.Apply(call.Report), (Queue: this, Report: report));
        Pointer.EndFrame();
    }

    private void EnqueueAt(Vector2 position, Report report)
    {
        MovePointer(position);
        reports.Enqueue(report);
    }

    private void Apply(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Move:
                Pointer.MoveTo(report.Position);
                break;
            case Kind.Press:
                Pointer.Press();
                break;
            case Kind.Release or Kind.Cancel:
                Pointer.Release(mayClick: report.Kind == Kind.Release);
                break;
            case Kind.Wheel:
                Pointer.TurnWheel(report.Notches);
                break;
            case Kind.Text:
                Typist?.OnText(report.Text);
                break;
            case Kind.Key when report.Key == Key.Back:
                // In a text field the key only leaves the field, so that it does not throw a half-written form away.
                BackPressed = !WantsText;
                Pointer.SelectObject(null);
                break;
            case Kind.Key:
                Typist?.OnKey(report.Key, report.Modifiers);
                break;
        }
    }

    private readonly record struct Report(
        Kind Kind,
        Vector2 Position = default,
        float Notches = 0,
        Key Key = default,
        KeyModifiers Modifiers = default,
        string Text = "");
}

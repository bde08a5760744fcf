/*
 * Draws a line through a fixed number of points, refreshed on a timer. OnFrame only gathers the
 * points at a press and notes the release, while Advance shifts the line along.
 */
namespace Zorvik.UI.Components;

/// <summary>A line that follows the held pointer, and catches up with its own head once the pointer is lifted.</summary>
public sealed class TouchTrail : Component
{
    public int numSegments = 10;

    private const float UpdateDelay = 0.03f;

    private readonly Line line = new() { Color = Color.White.WithAlpha(0.7f) };
    private bool isMouseMoving;
    private bool isDrawing;

    private List<Vector2> Positions => line.Points;

    protected override void Build() => this.Having(line);

    protected override void OnFirstFrame()
    {
        GatherAt(Vector2.Zero);
        Repeat(UpdateDelay, Advance);
    }

    protected override void OnFrame()
    {
        if (Input.PointerPressed)
        {
            GatherAt(Input.PointerPosition);
            isMouseMoving = isDrawing = true;
        }

        if (Input.PointerReleased)
            isMouseMoving = false;
    }

    private void GatherAt(Vector2 point)
    {
        Positions.Clear();
        Positions.AddRange(Enumerable.Repeat(point, numSegments));
    }

    private void Advance()
    {
        if (!isDrawing)
            return;

        // After the release the head is repeated, so with 10 points the tail reaches it in 9 ticks
        // and the tenth ends the drawing. Adding before removing keeps the count constant.
        Positions.Add(isMouseMoving ? Input.PointerPosition : Positions[^1]);
        isDrawing = isMouseMoving || Positions[0] != Positions[^1];
        Positions.RemoveAt(0);
    }
}

/*
 * Carries a line along with the held pointer and hides it on release. Unless the gate for Girl1 is
 * open at creation, it also follows the tutorial's steps to raise and lower the line's canvas.
 */
namespace Zorvik.UI.Components;

/// <summary>The streak behind a moving finger. While the tutorial teaches collecting, it is drawn above everything.</summary>
public sealed class Trail : Component
{
    private readonly TrailLine trail = new() { Color = Color.White.WithAlpha(0.7f) };
    private readonly Canvas layer = new();
    private Vector2 lastPointer;

    protected override void Build() => this.With(trail.Having(layer).Hidden());

    protected override void OnCreate()
    {
        if (!TutorialGate.IsOpen(TutorialSection.Girl1))
            Game.TutorialManager!.StepCompleteEvent.AddListener(OnTutorialStep);
    }

    protected override void OnFrame()
    {
        if (!Input.IsPointerHeld)
        {
            trail.Active = false;
        }
        else if (!Input.PointerPressed && Input.PointerPosition != lastPointer)
        {
            // Moved before it is shown, so that it appears at the pointer. A finger that pauses
            // leaves it as it is.
            trail.Object.ScreenPosition = Input.PointerPosition;
            trail.Active = true;
        }

        lastPointer = Input.PointerPosition;
    }

    private void OnTutorialStep()
    {
        var tutorial = Game.TutorialManager!;
        if (tutorial.currentSection == TutorialSection.Girl1)
        {
            layer.SortingOrder = SortingOrders.TutorialTrail;
        }
        else if (tutorial.currentSection == TutorialSection.LevelUp)
        {
            layer.SortingOrder = 0;
            // LevelUp is the last section of interest here, so the listener takes itself off.
            tutorial.StepCompleteEvent.RemoveListener(OnTutorialStep);
        }
    }
}

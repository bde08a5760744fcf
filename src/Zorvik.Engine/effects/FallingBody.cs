namespace Zorvik.Engine;

/// <summary>Lets its object fly under gravity. For decoration: it collides with nothing.</summary>
public sealed class FallingBody : Component
{
    /// <summary>World units per second squared.</summary>
    public const float Gravity = 9.81f;

    /// <summary>World units per second.</summary>
    public Vector2 Velocity { get; set; }

    // Moved on every frame rather than on the fixed step, which would stutter at 60 frames a second.
    protected override void OnFrame()
    {
        var seconds = FrameTime.Delta;
        var gained = new Vector2(0, -Gravity * seconds);
        Object.WorldPosition += (Velocity + gained / 2) * seconds;
        Velocity += gained;
    }
}

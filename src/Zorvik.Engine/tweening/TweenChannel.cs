namespace Zorvik.Engine;

/// <summary>The properties that a tween writes; a new tween replaces a running one that shares any of them on the same target.</summary>
[Flags]
public enum TweenChannel
{
    None = 0,
    X = 1 << 0,
    Y = 1 << 1,
    ScaleX = 1 << 2,
    ScaleY = 1 << 3,
    Rotation = 1 << 4,
    Alpha = 1 << 5,
    Tint = 1 << 6,
    Volume = 1 << 7,
    Text = 1 << 8,
    Position = X | Y,
    Scale = ScaleX | ScaleY,
}

namespace Zorvik.Engine;

/// <summary>A component that draws. Parents are drawn before their children, and siblings in order.</summary>
public abstract class Graphic : Component
{
    private Resolution resolution;

    /// <summary>Multiplies everything that the graphic draws.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the object's rectangle catches the pointer, and so hides what lies beneath from it, even when clear.</summary>
    public bool HitTestable { get; set; }

    internal Resolution FollowResolution(float scale)
    {
        resolution.Follow(scale, Object.Size);
        return resolution;
    }

    protected internal abstract void Draw(Painter painter);
}

namespace Kavrin;

/// <summary>One sprite's place in a texture.</summary>
public sealed class SpriteData
{
    public string name = "";
    public int alignment;

    /// <summary>In pixels, from the texture's lower left corner.</summary>
    public Rect rect;

    /// <summary>As fractions of <see cref="rect"/>.</summary>
    public Vector2 pivot = Anchor.Center;

    /// <summary>The nine-slice border.</summary>
    public Insets border;

    public float spritePixelsPerUnit = Sprite.DefaultPixelsPerUnit;
}

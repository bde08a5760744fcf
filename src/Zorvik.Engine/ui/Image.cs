namespace Zorvik.Engine;

/// <summary>Shows a sprite in its object's rectangle, or a box of its colour when it has none.</summary>
public class Image : Graphic
{
    private const float FullTurn = 360;
    private const float QuarterTurn = 90;

    public Image(Sprite? sprite = null)
    {
        HitTestable = true;
        Sprite = sprite;
    }

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite into the rectangle instead of stretching it; without a sprite, nothing is drawn.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Rounds a box without a sprite, and a tiled sprite.</summary>
    public float CornerRadius { get; set; }

    public FillMethod Fill { get; set; }

    /// <summary>How much of the image shows, held between 0 and 1. Only a sprite can fill radially.</summary>
    public float FillAmount
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    /// <summary>When set, the sprite repeats without end, one tile being 1 by 1, and this is the part of the pattern that shows.</summary>
    public Rect? TextureRect { get; set; }

    /// <summary>The width of a line around the sprite's silhouette, as a share of the image's longer side.</summary>
    public float OutlineSpread { get; set; }

    public Color OutlineColor { get; set; } = Color.White;

    public void SetNativeSize()
    {
        if (Sprite != null)
            Object.Size = Sprite.Size;
    }

    protected internal override void Draw(Painter painter)
    {
        var rect = DrawnRect();
        if (FillAmount == 0 || (KeepAspect && Sprite == null) || !painter.Shows(rect))
            return;

        if (FillAmount == 1)
        {
            DrawWhole(painter, rect);
        }
        else if (Sprite != null && Fill == FillMethod.RadialFromBottom)
        {
            painter.DrawSector(Sprite, rect, QuarterTurn, FillAmount * FullTurn);
        }
        else
        {
            painter.PushClip(rect with { Width = rect.Width * FillAmount });
            DrawWhole(painter, rect);
            painter.PopClip();
        }
    }

    /// <summary>An object that has been given no size yet takes the sprite's.</summary>
    protected override void Build()
    {
        if (Object.ExtraSize == Vector2.Zero && Object.AnchorMin == Object.AnchorMax)
            SetNativeSize();
    }

    private Rect DrawnRect()
    {
        var rect = Object.Rect;
        if (!KeepAspect || Sprite == null)
            return rect;

        var room = rect.Size / Sprite.Size;
        var size = Sprite.Size * Math.Min(room.X, room.Y);
        return new Rect(-size * Object.Pivot, size);
    }

    private void DrawWhole(Painter painter, Rect rect)
    {
        if (Sprite == null)
        {
            painter.DrawRect(rect, Color.White, CornerRadius);
        }
        else if (TextureRect is { } window)
        {
            painter.DrawTiled(Sprite, rect, window, CornerRadius);
        }
        else
        {
            if (OutlineSpread > 0)
                painter.DrawOutline(Sprite, rect, OutlineSpread * Math.Max(rect.Width, rect.Height), OutlineColor);

            painter.DrawSprite(Sprite, rect, Color.White);
        }
    }
}

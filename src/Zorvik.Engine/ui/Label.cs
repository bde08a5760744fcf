using System.Diagnostics.CodeAnalysis;

namespace Zorvik.Engine;

/// <summary>Text that wraps and shrinks to fit its object's rectangle. It understands color and size tags.</summary>
public class Label(string text = "") : Graphic, ILayout
{
    private const float DefaultFontSize = 40;
    private const float DefaultMinFontSize = 20;

    private (string Text, bool IsRich, TextFormat Format) laidOut;
    private TextLayout? layout;
    private TextPicture? picture;
    private bool hasStoodUpright;

    /// <summary>Setting it shows all of it, whatever was left of an earlier typing out.</summary>
    [AllowNull]
    public string Text { get; set => (field, VisibleCharacters) = (value ?? "", int.MaxValue); } = text;

    /// <summary>When false, tags are shown as they are written: for text that the player typed.</summary>
    public bool IsRich { get; set; } = true;

    public float FontSize { get; set; } = DefaultFontSize;

    /// <summary>The size down to which the text shrinks before it overflows.</summary>
    public float MinFontSize { get; set; } = DefaultMinFontSize;

    public bool Wrap { get; set; } = true;

    public Alignment Alignment { get; set; } = Alignment.MiddleCenter;

    /// <summary>The sides of the rectangle that follow the text instead of confining it.</summary>
    public Fit Fit { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>At the full font size: the outline and the shadow shrink with the text.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Where a copy of the text in the outline's colour lies beneath it.</summary>
    public Vector2 ShadowOffset { get; set; }

    /// <summary>How many characters show, tags not counted. The rest keep their places.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The text without its tags.</summary>
    public string PlainText => Layout.Text.Plain;

    /// <summary>The room that the text takes after wrapping and shrinking.</summary>
    public Vector2 PreferredSize => Layout.Size;

    public float FittedFontSize => Layout.FontSize;

    /// <summary>True when the text is too large for the rectangle, or a word too long for a line, even at its smallest size.</summary>
    public bool Overflows => Layout.Overflows;

    internal TextLayout Layout
    {
        get
        {
            var box = Fit.Choose(fitted: Vector2.Zero, Object.Size);
            var wanted = (Text, IsRich, Format: new TextFormat(box, FontSize, MinFontSize, Wrap, Alignment));
            if (layout == null || wanted != laidOut)
            {
                laidOut = wanted;
                layout = new TextLayout(Runtime.Current.Get<Font>(), IsRich ? RichText.Parse(Text) : RichText.Literal(Text), wanted.Format);
            }

            return layout;
        }
    }

    /// <summary>The box that <see cref="Layout"/> was made for: a side that follows the text has no length in it.</summary>
    internal Rect LayoutBox
    {
        get
        {
            var (rect, box, share) = (Object.Rect, laidOut.Format.Box, Alignment.Share());
            var spare = rect.Size - box;
            return new Rect(rect.X + spare.X * share.X, rect.Y + spare.Y * (1 - share.Y), box.X, box.Y);
        }
    }

    bool ILayout.Arrange() => Fit != Fit.None && Layouts.Resize(Object, Fit.Choose(PreferredSize, Object.Size));

    /// <summary>Loads what the first text with tags needs, which takes a third of a frame. Safe on any thread.</summary>
    public static void PrepareRichText() => RichText.Parse("<color=#00FF00><size=40>warm</size></color>");

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length == 0 || !painter.Shows(Surroundings()))
            return;

        if (painter.Rasters.HasTimeForText)
            RefreshPicture(painter);
        if (picture != null)
            painter.DrawUntinted(picture.Raster, picture.PlaceIn(LayoutBox));
    }

    protected override void OnDisabled()
    {
        picture?.Dispose();
        picture = null;
    }

    private void RefreshPicture(Painter painter)
    {
        var (opaque, shrink) = (Color.WithAlpha(1).ToSkia(), FittedFontSize / FontSize);
        var paint = new TextPaint(
            opaque, OutlineColor.ToSkia(), OutlineWidth * shrink, ShadowOffset * shrink, VisibleCharacters, ChooseDensity(painter));
        if (picture == null || picture.Layout != Layout || picture.Paint != paint)
        {
            picture?.Dispose();
            picture = painter.Rasters.Paint(Layout, paint);
        }
    }

    // A text that only wiggles keeps its upright picture, rather than being painted anew as each wiggle starts and ends.
    private float ChooseDensity(Painter painter)
    {
        hasStoodUpright |= painter.IsUpright;
        return hasStoodUpright && painter.IsNearlyUpright ? painter.UprightDensity : painter.Density;
    }

    // A text that has a box of its own and was never in sight, such as one far down a list, is not laid out just for this.
    private Rect Surroundings()
    {
        var textSize = layout == null && Object.Size is { X: > 0, Y: > 0 } ? Object.Size : PreferredSize;
        var beyond = Vector2.Max(textSize - Object.Size, Vector2.Zero) + new Vector2(FontSize);
        return new Insets(-beyond.X, -beyond.Y).Shrink(Object.Rect);
    }
}

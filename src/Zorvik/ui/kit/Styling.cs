namespace Zorvik.UI;

/// <summary>The chained calls that adjust a part of the <see cref="Kit"/>.</summary>
public static class Styling
{
    // Shares of the font size.
    private const float OutlineShare = 0.095f;
    private const float ShadowShare = 0.07f;

    public static T Colored<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Makes the text white with an ink outline and shadow.</summary>
    public static Label Outlined(this Label label)
    {
        (label.Color, label.OutlineColor) = (Color.White, Theme.Ink);
        (label.OutlineWidth, label.ShadowOffset) = (label.FontSize * OutlineShare, new Vector2(0, -label.FontSize * ShadowShare));
        return label;
    }

    /// <summary>Changes the font size, and an outline along with it.</summary>
    public static Label Font(this Label label, float size)
    {
        var ratio = size / label.FontSize;
        (label.FontSize, label.OutlineWidth, label.ShadowOffset) = (size, label.OutlineWidth * ratio, label.ShadowOffset * ratio);
        return label;
    }

    /// <summary>Makes the label as large as its text and crosses it out, as an old price.</summary>
    public static Label StruckThrough(this Label label)
    {
        const float Thickness = 6;
        (label.Fit, label.Wrap) = (Fit.Both, false);
        var stroke = new Image { Color = Theme.Red, CornerRadius = Thickness / 2, HitTestable = false }.Rotated(4);
        (stroke.Object.AnchorMin, stroke.Object.AnchorMax, stroke.Object.ExtraSize) = (Anchor.Left, Anchor.Right, new Vector2(8, Thickness));
        return label.With(stroke);
    }

    public static Label Aligned(this Label label, Alignment alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    /// <summary>Confines the text to a box, in which it wraps and shrinks.</summary>
    public static Label Boxed(this Label label, float width, float height)
    {
        label.Fit = Fit.None;
        return label.Sized(width, height);
    }

    /// <summary>Sets a text that is no text key, such as "x2".</summary>
    public static Label Saying(this Label label, string text)
    {
        label.Text = text;
        return label;
    }

    /// <summary>Sets the width alone.</summary>
    public static T Wide<T>(this T node, float width)
        where T : ISceneNode
    {
        node.Object.Width = width;
        return node;
    }

    public static T Spaced<T>(this T line, float spacing)
        where T : LineLayout
    {
        line.Spacing = spacing;
        return line;
    }

    /// <summary>Stretches a background over the node, beneath its children.</summary>
    public static T Backed<T>(this T node, Image background)
        where T : ISceneNode
    {
        node.Object.AddChild(background.Stretch()).Object.SiblingIndex = 0;
        return node;
    }

    /// <summary>Keeps a speech cloud back until its window has come in, then shows it with a bounce.</summary>
    public static void PopUpSoon(this Image cloud)
    {
        const float DelaySeconds = 0.2f;
        cloud.Active = false;
        cloud.After(DelaySeconds, () =>
        {
            cloud.Active = true;
            cloud.Scaled(1).PunchScale(new Vector2(0.2f), seconds: 1, vibrations: 4, elasticity: 0.2f);
        }).Unscaled();
    }

    /// <summary>Changes the font size of a button's caption.</summary>
    public static T Lettered<T>(this T button, float size)
        where T : SceneButton
    {
        button.Object.Find<Label>(includeInactive: true)?.Font(size);
        return button;
    }

    /// <summary>Adds children to the part of a button that sinks when it is pressed.</summary>
    public static T Wearing<T>(this T button, params IEnumerable<ISceneNode?> children)
        where T : SceneButton
    {
        button.Face.With(children);
        return button;
    }

    /// <summary>Shows the picture at a resource path in the image's present rectangle; nothing without a path.</summary>
    public static void SetPicture(this Image image, string? path) => image.Sprite = Game.Resources.GetSprite(path);
}

namespace Zorvik.UI.Map;

/// <summary>The looks of the buttons on the map. Put a <see cref="MapButton"/> beside one to give it its behaviour.</summary>
public static class MapButtons
{
    /// <summary>Between the buttons of the bottom row.</summary>
    public const float MainSpacing = 6;

    private static readonly Vector2 RoundSize = new(124, 131);

    // As wide as the longest caption ("Магазин" at the smallest font) with a margin, and the row of four still clear of the desk.
    private static readonly Vector2 MainSize = new(158, 150);
    private static readonly Vector2 WideSize = MainSize with { X = 2 * MainSize.X + MainSpacing };

    /// <summary>For the columns along the edges.</summary>
    public static SceneButton Round(string icon, Hue hue = Hue.Blue) => Round(Kit.Picture(icon), hue);

    /// <inheritdoc cref="Round(string, Hue)"/>
    public static SceneButton Round(Image icon, Hue hue = Hue.Blue) =>
        new SceneButton(Kit.Decoration($"Round{hue}")).Sized(RoundSize).Wearing(icon.Sized(106).At(0, 6));

    /// <summary>For the row at the bottom: an icon that pokes out at the top, over a caption.</summary>
    public static SceneButton Main(string icon, string textKey, Hue hue = Hue.Purple) =>
        Captioned(icon, Kit.Caption(textKey).Font(Theme.SmallestFont), hue, MainSize);

    /// <summary>Takes the room of two <see cref="Main"/> buttons.</summary>
    public static SceneButton Wide(string icon, string textKey, Hue hue) => Captioned(icon, Kit.Caption(textKey), hue, WideSize);

    private static SceneButton Captioned(string icon, Label caption, Hue hue, Vector2 size) =>
        new SceneButton(Kit.Decoration($"Button{hue}")) { GreyedFace = Kit.GreyedFace }
            .Sized(size)
            .Wearing(Kit.Picture(icon, 112).Docked(Anchor.Top, 0, 22), caption.Boxed(size.X, 52).Docked(Anchor.Bottom, 0, 22));
}

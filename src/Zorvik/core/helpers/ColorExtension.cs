namespace Zorvik.Helpers;

/// <summary>Colour and transparency setters.</summary>
public static class ColorExtension
{
    public static Color SetAlpha(this Color color, float alpha) => color.WithAlpha(alpha);

    /// <summary>Colours the image, or else the text, of an object and of everything below it.</summary>
    public static void SetColorRecursively(this SceneObject root, Color color, float alpha)
    {
        foreach (var node in root.Descendants(includeInactive: true))
            (node.Get<Image>() ?? (Graphic?)node.Get<Label>())?.Color = color.SetAlpha(alpha);
    }
}

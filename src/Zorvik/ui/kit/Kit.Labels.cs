namespace Zorvik.UI;

// A label made with a text key shows that key's text and follows the language; one made without is filled in by its owner.
public static partial class Kit
{
    private const float LineRoom = 1.35f;

    /// <summary>White with an ink outline, for a window's header.</summary>
    public static Label Title(string? key = null) => Text(key, Theme.TitleFont).Outlined();

    /// <summary>A large line of ink on a light ground.</summary>
    public static Label Heading(string? key = null) => Text(key, Theme.HeadingFont);

    /// <summary>A paragraph of ink, as tall as its text.</summary>
    public static Label Body(string? key = null)
    {
        var label = Text(key, Theme.BodyFont);
        label.Fit = Fit.Height;
        return label;
    }

    /// <summary>A small, quiet line on a light ground.</summary>
    public static Label Note(string? key = null) => Text(key, Theme.NoteFont).Colored(Theme.Muted);

    /// <summary>White with an ink outline: readable on any ground, and the style for texts with bright colour tags.</summary>
    public static Label Caption(string? key = null) => Text(key, Theme.CaptionFont).Outlined();

    /// <summary>The big golden number of a reward.</summary>
    public static Label Amount() => Text(null, Theme.AmountFont).Outlined().Colored(Theme.Gold);

    private static Label Text(string? key, float fontSize)
    {
        var label = new Label { FontSize = fontSize, MinFontSize = Theme.SmallestFont, Color = Theme.Ink };
        label.Sized(Theme.ContentWidth, fontSize * LineRoom);
        return key is null ? label : label.Having(new LocalizedText(key));
    }
}

namespace Zorvik.UI;

public static partial class Kit
{
    private const float ListPadding = 16;

    /// <summary>A window with the key's text as its header and the content from the top down.</summary>
    public static Window Window(string title, params IEnumerable<ISceneNode?> content) => Window(Title(title), content);

    /// <summary>A window whose header, a <see cref="Title"/>, is filled in by its owner.</summary>
    public static Window Window(Label header, params IEnumerable<ISceneNode?> content) => new Window(header).With(content);

    /// <summary>The ribbon of a window, for views that have none.</summary>
    public static Image Header(Label title) =>
        Decoration("Header").Sized(Theme.WindowWidth - 40, 160).Having(new KeptClear()).With(title.Stretch(left: 162, top: 18, right: 162, bottom: 46));

    /// <summary>A raised card, white unless it has a hue. Children are placed by hand, or by a row that is stretched over it.</summary>
    public static Image Cell(float width, float height, Hue? hue = null) => new Image(Art($"Cell{hue}")).Sized(width, height);

    /// <summary>A card across a list with its content side by side; make one part <c>Flexible</c> to take the spare width.</summary>
    public static Image RowCell(float height, params IEnumerable<ISceneNode?> content) => Cell(Theme.CellWidth, height)
        .Having(new Row { Spacing = Theme.SmallGap, Padding = new Insets(Left: 20, Top: 12, Right: 20, Bottom: 22) })
        .With(content);

    /// <summary>A sunken area around a group of things, as tall as they are.</summary>
    public static Image Well(params IEnumerable<ISceneNode?> content) => new Image(Art("Well"))
        .Sized(Theme.ContentWidth, 0)
        .Having(new Column { Spacing = Theme.SmallGap, Padding = new Insets(ListPadding, 22), Fit = Fit.Height })
        .With(content);

    /// <summary>A sunken scrolling list, or grid. Fill its <c>Content</c> directly or through a <see cref="CellPool{T}"/>.</summary>
    public static ScrollView List(float height, int columns = 1)
    {
        LayoutGroup content = columns == 1
            ? new Column { Spacing = Theme.SmallGap }
            : new Grid { Columns = columns, Spacing = new Vector2(Theme.SmallGap) };
        (content.Fit, content.Alignment, content.Padding) = (Fit.Height, Alignment.TopCenter, new Insets(ListPadding, 22));

        var list = new ScrollView(content) { Thumb = { Color = Theme.Purple.WithAlpha(0.5f) } }.Sized(Theme.ContentWidth, height);
        return list.Backed(new Image(Art("Well")));
    }

    /// <summary>A speech cloud as tall as its text, with a tail below at that share of its width.</summary>
    public static Image Cloud(Label text, float width, float tailAt = 0.5f)
    {
        const float TailOverlap = 22;
        var tail = Decoration("CloudTail").Anchored(new Vector2(tailAt, 0)).Pivoted(Anchor.Top).At(0, TailOverlap);
        var lines = new Column { Padding = new Insets(Left: 36, Top: 30, Right: 36, Bottom: 48), Fit = Fit.Height, StretchChildren = true };
        return Decoration("Cloud").Sized(width, 0).Having(lines).With(text, tail.Scaled(tailAt > 0.5f ? -1 : 1, 1).OutsideLayout());
    }

    /// <summary>A dark capsule with a <see cref="Caption"/> and, over its left end, an icon: for balances and countdowns.</summary>
    public static Image Pill(Label text, float width, Image? icon = null)
    {
        const float Height = 68;
        const float IconSide = 84;
        return Decoration("Pill").Sized(width, Height).With(
            text.Stretch(left: icon is null ? 20 : IconSide - 10, top: 4, right: 20, bottom: 4),
            icon?.Sized(IconSide).Docked(Anchor.Left, -12));
    }

    /// <summary>What a <see cref="Bar"/> is filled with; set its <c>FillAmount</c>.</summary>
    public static Image BarFill(Hue hue = Hue.Green) => Decoration($"Bar{hue}");

    /// <summary>A track around a <see cref="BarFill"/>, with a <see cref="Caption"/> across it.</summary>
    public static Image Bar(ISceneNode fill, float width, Label? text = null) =>
        Decoration("BarTrack").Sized(width, 56).With(fill.Stretch(6), text?.Font(Theme.NoteFont).Stretch(20, 0, 20, 2));

    /// <summary>A small coloured tag as wide as its <see cref="Caption"/>.</summary>
    public static Image Badge(Label text, Hue hue = Hue.Red)
    {
        (text.Font(Theme.NoteFont).Fit, text.Wrap) = (Fit.Both, false);
        var line = new Row { Padding = new Insets(Left: 22, Top: 0, Right: 22, Bottom: 4), Fit = Fit.Width };
        return Decoration($"Badge{hue}").Having(line).With(text);
    }

    /// <summary>A tilted starburst with a few characters of <see cref="Caption"/>, for sales.</summary>
    public static Image Burst(Label text) => Decoration("Burst").Rotated(12).With(text.Stretch(18));

    /// <summary>The pulsing mark for the top right corner of a button.</summary>
    public static Image Exclamation() =>
        Decoration("Exclamation").Sized(56).Anchored(Anchor.TopRight).At(-16, -16).Having(new ExclamationSign()).OutsideLayout();

    /// <summary>The golden frame that marks the current cell.</summary>
    public static Image Frame() => Decoration("Frame").Stretch(-8);
}

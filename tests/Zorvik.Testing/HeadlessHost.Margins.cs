namespace Zorvik.Testing;

public partial class HeadlessHost
{
    /// <summary>
    /// The room that a text keeps from the sides of the button, pill or card beneath it, its own outline included: the art's
    /// outline takes 6 units of it, and the rest is 3 pixels of the usual window. A kit button's caption keeps more even when it shrinks.
    /// </summary>
    public const float SmallestTextMargin = 12;

    /// <summary>The shown labels whose text comes nearer than <see cref="SmallestTextMargin"/> to the left or right side of its backing.</summary>
    public IReadOnlyList<string> CrampedLabels()
    {
        Layouts.Update();
        return
        [
            .. from label in Root.FindAll<Label>()
               where label.PlainText.Trim().Length > 0
               let backing = BackingOf(label.Object)
               where backing is not null
               let margin = MarginWithin(label, backing)
               where margin < SmallestTextMargin
               select $"{label.Object}: {label.PlainText} keeps {margin:0.#} units from the side of {backing.Sprite!.Name}",
        ];
    }

    // The nearest picture beneath the text, when it is a box that stretches (a nine-slice); a plain picture, such as a sticker
    // that pokes out of a card, sets no sides.
    private static Image? BackingOf(SceneObject node)
    {
        for (; node.Parent is { } parent; node = parent)
        {
            var behind = parent.Children.TakeWhile(child => child != node).Reverse()
                .Select(child => child.Get<Image>())
                .FirstOrDefault(image => Shows(image) && image!.Object.Size == parent.Size);
            var own = parent.Get<Image>();
            if ((Shows(own) ? own : behind) is { } picture)
                return picture.Sprite!.IsSliced ? picture : null;
        }

        return null;
    }

    private static bool Shows(Image? image) => image is { Enabled: true, Active: true, Sprite: not null };

    private static float MarginWithin(Label label, Image backing)
    {
        var (layout, box) = (label.Layout, label.LayoutBox);
        var outline = label.OutlineWidth * label.FittedFontSize / label.FontSize;
        var middle = box.Y + box.Height / 2;
        var left = box.X + layout.Lines.Min(line => line.Left) - outline;
        var right = box.X + layout.Lines.Max(line => line.Left + line.Width) + outline;
        var (start, end) = (InBacking(left), InBacking(right));
        return Math.Min(Math.Min(start, end) - backing.Object.Rect.Left, backing.Object.Rect.Right - Math.Max(start, end));

        float InBacking(float x) => backing.Object.ToLocal(label.Object.ToScreen(new Vector2(x, middle))).X;
    }
}

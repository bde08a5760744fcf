/*
 * Lays out and draws the text field: a clipping window holds the placeholder and the label, and a
 * graphic over the label paints the caret or selection. Layouts.Update calls Arrange in repeated
 * passes until sizes agree, then Settle once, which scrolls the label to keep the caret in view.
 * Edits and caret moves reach the label through ShowEdit.
 */
namespace Zorvik.Engine;

public sealed partial class TextInput
{
    private const float PaddingX = 28;
    private const float PaddingY = 20;
    private const float CaretWidth = 4;
    private const float BlinkSeconds = .5f;
    private const float PlaceholderAlpha = .4f;
    private const float SelectionAlpha = .25f;

    private readonly SceneObject window = new SceneObject("Window").Having(new Clip());
    private readonly Label hint = new();
    /// <summary>
    /// Kept between frames, so the text moves only when the caret would otherwise leave the window.
    /// </summary>
    private Vector2 scroll;
    private double editedAt;

    /// <summary>Shows the text; its font size and colour also style the placeholder, the caret and the selection.</summary>
    public Label Label { get; } = new() { IsRich = false, Alignment = Alignment.TopLeft, Color = Color.Black };

    bool ILayout.Arrange()
    {
        (Label.Wrap, Label.Fit, Label.MinFontSize) = (Multiline, Multiline ? Fit.Height : Fit.Both, Label.FontSize);
        // Wrapping leaves room for a caret after a full line. The height is passed back unchanged
        // because the label fits it itself.
        return Multiline && Layouts.Resize(Label, new Vector2(window.Width - CaretWidth, Label.Object.Height));
    }

    void ILayout.Settle()
    {
        hint.Text = Text.Length == 0 ? Placeholder : "";
        (hint.FontSize, hint.Color) = (Label.FontSize, Label.Color.WithAlpha(PlaceholderAlpha));
        hint.Alignment = Multiline ? Alignment.TopLeft : Alignment.MiddleLeft;
        ScrollToCaret();
    }

    protected override void Build() => this.With(
        window.Stretch(PaddingX, PaddingY, PaddingX, PaddingY).With(
            hint.Stretch(),
            Label.Docked(Anchor.TopLeft).With(new Cursor(this).Stretch())));

    /// <summary>
    /// Restarting the blink here keeps the caret visible for the first half second after a change.
    /// </summary>
    private void ShowEdit() => (Label.Text, editedAt) = (Text, FrameTime.RealNow);

    private void ScrollToCaret()
    {
        var caret = CaretBox();
        var hidden = Label.PreferredSize + new Vector2(CaretWidth, 0) - window.Size;
        // The caret's far edge sets the least scroll and its near edge the most. With a window 200
        // wide, text 400 wide and the caret at 300, scroll.X stays within 104 to 204.
        var (least, most) = (Vector2.Max(caret.Max - window.Size, Vector2.Zero), Vector2.Min(hidden, caret.Min));
        // The lower bound is applied last: text shorter than the window makes the upper one
        // negative, and scroll must then be 0.
        scroll = Vector2.Max(least, Vector2.Min(scroll, most));
        // A single line is centred vertically: text 40 high in a window of 60 gives -10, which is
        // 10 below the top.
        Label.At(Multiline ? new Vector2(0, scroll.Y) : new Vector2(-scroll.X, hidden.Y / 2));
    }

    /// <summary>Measured like the text layout: y runs down from the label's top.</summary>
    private Rect CaretBox()
    {
        var (line, x) = Label.Layout.Locate(editor.Caret);
        return new Rect(x, line.Top, CaretWidth, line.Height);
    }

    /// <summary>Draws the selection or the blinking caret over the text.</summary>
    private sealed class Cursor(TextInput input) : Graphic
    {
        protected internal override void Draw(Painter painter)
        {
            if (!input.IsFocused)
                return;

            // A selection replaces the caret. Otherwise even half seconds show it: .7 s after an
            // edit gives 1, hidden, and 1.2 s gives 2, visible.
            if (input.editor.HasSelection)
                DrawSelection(painter);
            else if ((int)((FrameTime.RealNow - input.editedAt) / BlinkSeconds) % 2 == 0)
                painter.DrawRect(ToLocal(input.CaretBox()), input.Label.Color);
        }

        private void DrawSelection(Painter painter)
        {
            var (layout, color) = (input.Label.Layout, input.Label.Color.WithAlpha(SelectionAlpha));
            var (first, left) = layout.Locate(input.editor.SelectionStart);
            var (last, right) = layout.Locate(input.editor.SelectionEnd);
            for (var i = 0; i < layout.Lines.Count; i++)
            {
                var line = layout.Lines[i];
                // Only the end lines are cut at the selection's edges; lines between them are
                // covered in full. A selection within one line is cut on both sides.
                var (from, to) = (line == first ? left : line.Left, line == last ? right : line.Left + line.Width);
                if (line.Top >= first.Top && line.Top <= last.Top)
                    painter.DrawRect(ToLocal(new Rect(from, line.Top, to - from, line.Height)), color);
            }
        }

        /// <summary>
        /// Flips y, since a rectangle's Y is its bottom edge: with the top at 40, a box at 10 that
        /// is 20 high gets Y 10.
        /// </summary>
        private Rect ToLocal(Rect box) => box with { X = Object.Rect.Left + box.X, Y = Object.Rect.Top - box.Y - box.Height };
    }
}

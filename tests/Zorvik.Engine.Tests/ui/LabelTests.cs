/*
 * Checks how labels fit their text into a box, read tags, align and type out. Layout and parsing
 * are read from the label or parser directly, while alignment and typing are judged by the colour
 * of single pixels. Those tests use a large "I", whose stroke is wide enough to hit.
 */
using SkiaSharp;

namespace Zorvik.Engine.Tests;

public sealed class LabelTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A long text first takes more lines at full size, and shrinks when the height is used up. A
    /// single long word shrinks before it is broken. Only when shrinking no longer helps does the
    /// text overflow, and both flags are then true.
    /// </summary>
    [Theory]
    [InlineData("Lift", 300, 50, 1, false, false)]
    [InlineData("Lift heavy things every day", 400, 200, 2, false, false)]
    [InlineData("Lift heavy things every day", 400, 50, 1, true, false)]
    [InlineData("Достопримечательность", 300, 200, 1, true, false)]
    [InlineData("One\n\nthree", 300, 200, 3, false, false)]
    [InlineData("Lift heavy things every day", 80, 30, 5, true, true)]
    [InlineData("Достопримечательность", 200, 200, 2, true, true)]
    public void Text_wraps_then_shrinks_then_overflows(string text, float width, float height, int lines, bool shrinks, bool overflows)
    {
        var label = host.Add(new Label(text).Sized(width, height));

        Assert.Equal((lines, shrinks, overflows), (label.Layout.Lines.Count, label.FittedFontSize < label.FontSize, label.Overflows));
    }

    /// <summary>
    /// A tag with a bad value, or a closing tag with nothing open, stays visible as typed.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>a<size=60>b</size></color>c", "abc")]
    [InlineData("1 < 2, <color=nonsense>x", "1 < 2, <color=nonsense>x")]
    [InlineData("a</color><size=0>", "a</color><size=0>")]
    public void Only_well_formed_tags_leave_the_text(string markup, string plain) => Assert.Equal(plain, new Label(markup).PlainText);

    [Fact]
    public void Tags_nest()
    {
        var text = RichText.Parse("<color=#FF000080>a<size=60>b</size></color>c");
        var red = SKColors.Red.WithAlpha(0x80);

        // The last two hex digits are the alpha. The inner letter keeps the outer colour and adds
        // its size, and the text after both closing tags has no style.
        Assert.Equal([new(red, null), new(red, 60), default(TextStyle)], [text[0], text[1], text[2]]);
    }

    /// <summary>
    /// A fitted side shrinks the label to its text around the centre, so alignment makes no
    /// difference there: with Fit.Height only the x side still counts.
    /// </summary>
    [Theory]
    [InlineData(Alignment.TopLeft, Fit.None, -1, 1)]
    [InlineData(Alignment.BottomRight, Fit.None, 1, -1)]
    [InlineData(Alignment.MiddleCenter, Fit.None, 0, 0)]
    [InlineData(Alignment.TopLeft, Fit.Both, 0, 0)]
    [InlineData(Alignment.BottomRight, Fit.Height, 1, 0)]
    public void Text_is_drawn_where_it_is_aligned(Alignment alignment, Fit fit, int sideX, int sideY)
    {
        host.Add(new Label("I") { FontSize = 200, Alignment = alignment, Fit = fit }.Sized(800));

        Assert.Equal(SKColors.White, host.ColorAt(sideX * 372, sideY * 285));
    }

    [Fact]
    public void The_picture_follows_the_text_and_its_typing()
    {
        var label = host.Add(new Label("I") { FontSize = 200 }.Sized(800));
        Assert.Equal(SKColors.White, host.ColorAt(0, 0));

        // Tags do not count as characters, so three letters in 3 seconds is one per second: one
        // after 1.5 and two after 2.5.
        label.TypeOut("I<color=red>I</color>I", seconds: 3);
        host.Run(1.5f);
        Assert.Equal(1, label.VisibleCharacters);
        Assert.NotEqual(SKColors.Red, host.ColorAt(0, 0));
        host.Run(1);
        // The red letter is at the centre while the third is still hidden, so the text is laid out
        // whole and does not shift as it appears.
        Assert.Equal(SKColors.Red, host.ColorAt(0, 0));
    }
}

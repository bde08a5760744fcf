namespace Zorvik.Engine;

/// <summary>A text broken into lines, and shrunk where needed, to fit a box. Its coordinates run y down from the box's corner.</summary>
internal sealed class TextLayout
{
    /// <summary>The distance between lines, as a multiple of the font size.</summary>
    private const float LineHeight = 1.15f;

    private const float ShrinkStep = .96f;
    private const float NarrowingStep = .94f;
    private const float Slack = .01f;

    private readonly Font font;
    private readonly Glyph[] glyphs;
    private readonly TextFormat format;
    private readonly List<TextLine> lines = [];
    private float shrink = 1;
    private float wrapWidth;
    private bool brokeWord;

    public TextLayout(Font font, RichText text, TextFormat format)
    {
        this.font = font;
        this.format = format;
        wrapWidth = format.Box.X;
        Text = text;
        glyphs = font.Shape(text.Plain);
        var smallest = Math.Min(1, format.MinFontSize / format.FontSize);
        BreakLines();
        while (Overflows && shrink > smallest + Slack)
        {
            shrink = Math.Max(smallest, shrink * ShrinkStep);
            BreakLines();
        }

        if (lines.Count > 1 && format.Alignment.Share().X == .5f && !Overflows)
            BalanceLines();
        AlignLines();
    }

    public Font Font => font;

    public RichText Text { get; }

    public IReadOnlyList<TextLine> Lines => lines;

    public Vector2 Size { get; private set; }

    /// <summary>The font size after shrinking.</summary>
    public float FontSize => format.FontSize * shrink;

    /// <summary>A word that had to be broken counts too.</summary>
    public bool Overflows => brokeWord || Exceeds(Size.X, format.Box.X) || Exceeds(Size.Y, format.Box.Y);

    public Glyph this[int glyph] => glyphs[glyph];

    public float SizeOf(int glyph) => (Text[glyphs[glyph].Index].Size ?? format.FontSize) * shrink;

    public float AdvanceOf(int glyph) => CharacterOf(glyph) == '\n' ? 0 : glyphs[glyph].Advance * SizeOf(glyph);

    public bool IsBlank(int glyph) => char.IsWhiteSpace(CharacterOf(glyph));

    /// <summary>The line that a caret before the given character stands on, and its x.</summary>
    public (TextLine Line, float X) Locate(int character)
    {
        var line = lines.FindLast(candidate => IndexOf(candidate.Start) <= character);
        var x = line.Left;
        for (var i = line.Start; i < line.End && glyphs[i].Index < character; i++)
            x += AdvanceOf(i);

        return (line, x);
    }

    /// <summary>The character before which a caret placed at <paramref name="point"/> stands.</summary>
    public int CharacterAt(Vector2 point)
    {
        var row = Math.Max(0, lines.FindLastIndex(candidate => candidate.Top <= point.Y));
        var line = lines[row];
        var last = row == lines.Count - 1 ? line.End : line.End - 1;
        var (glyph, x) = (line.Start, line.Left);
        while (glyph < last && x + AdvanceOf(glyph) / 2 < point.X)
            x += AdvanceOf(glyph++);

        return IndexOf(glyph);
    }

    /// <summary>The position in the text of a glyph, or the text's length for the glyph after the last.</summary>
    public int IndexOf(int glyph) => glyph < glyphs.Length ? glyphs[glyph].Index : Text.Plain.Length;

    // A side of the box that is zero or less sets no limit.
    private static bool Exceeds(float length, float limit) => limit > 0 && length > limit + Slack;

    private char CharacterOf(int glyph) => Text.Plain[glyphs[glyph].Index];

    private void BreakLines()
    {
        lines.Clear();
        Size = Vector2.Zero;
        brokeWord = false;
        for (var start = 0; start < glyphs.Length; start = lines[^1].End)
            AddLine(start, FindLineEnd(start));

        if (glyphs.Length == 0 || CharacterOf(glyphs.Length - 1) == '\n')
            AddLine(glyphs.Length, glyphs.Length);
    }

    /// <summary>Wraps a centred text as narrowly as its number of lines allows, so that no word is left alone on the last.</summary>
    private void BalanceLines()
    {
        var (count, narrowest) = (lines.Count, wrapWidth);
        while (format.Wrap && lines.Count == count && !brokeWord && wrapWidth > format.Box.X / 2)
        {
            narrowest = wrapWidth;
            wrapWidth *= NarrowingStep;
            BreakLines();
        }

        wrapWidth = narrowest;
        BreakLines();
    }

    private int FindLineEnd(int start)
    {
        var (width, lastBreak) = (0f, start);
        for (var i = start; i < glyphs.Length; i++)
        {
            var character = CharacterOf(i);
            if (character == '\n')
                return i + 1;

            width += AdvanceOf(i);
            if (format.Wrap && character != ' ' && i > start && Exceeds(width, wrapWidth))
            {
                brokeWord |= lastBreak == start;
                return lastBreak == start ? i : lastBreak;
            }

            if (character == ' ' || (character == '-' && i > start && char.IsLetter(CharacterOf(i - 1))))
                lastBreak = i + 1;
        }

        return glyphs.Length;
    }

    private void AddLine(int start, int end)
    {
        var (pen, width, fontSize) = (0f, 0f, start == end ? FontSize : 0);
        for (var i = start; i < end; i++)
        {
            pen += AdvanceOf(i);
            width = IsBlank(i) ? width : pen;
            fontSize = Math.Max(fontSize, SizeOf(i));
        }

        // Capitals are centred in their line, so that a caption looks centred on its button.
        var height = fontSize * LineHeight;
        lines.Add(new TextLine(start, end, 0, Size.Y, width, height, (height + font.CapHeight * fontSize) / 2));
        Size = new Vector2(Math.Max(Size.X, width), Size.Y + height);
    }

    private void AlignLines()
    {
        var share = format.Alignment.Share();
        for (var i = 0; i < lines.Count; i++)
        {
            var spare = format.Box - Size with { X = lines[i].Width };
            lines[i] = lines[i] with { Left = spare.X * share.X, Top = lines[i].Top + spare.Y * share.Y };
        }
    }
}

/// <summary>Everything but the text itself that decides where its glyphs go.</summary>
internal readonly record struct TextFormat(
    Vector2 Box,
    float FontSize,
    float MinFontSize,
    bool Wrap,
    Alignment Alignment);

/// <summary>The glyphs from <paramref name="Start"/> up to <paramref name="End"/>; the baseline is measured from the top.</summary>
internal readonly record struct TextLine(int Start, int End, float Left, float Top, float Width, float Height, float Baseline);

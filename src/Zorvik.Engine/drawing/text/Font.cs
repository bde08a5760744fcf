using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Zorvik.Engine;

/// <summary>The typeface of every label, provided by the host. Safe to share between engines.</summary>
public sealed class Font
{
    // One glyph for each letter lets a caret stand between any two, and a text be typed out.
    private static readonly Feature[] NoLigatures = [Feature.Parse("-liga"), Feature.Parse("-clig")];

    private readonly HarfBuzzSharp.Font shaper;
    private readonly float unitsPerEm;

    public Font(byte[] trueTypeFile)
    {
        using var data = SKData.CreateCopy(trueTypeFile);
        Typeface = SKTypeface.FromData(data) ?? throw new InvalidDataException("The font file cannot be read.");
        unitsPerEm = Typeface.UnitsPerEm;
        using var blob = Typeface.OpenStream().ToHarfBuzzBlob();
        using var face = new Face(blob, 0);
        shaper = new HarfBuzzSharp.Font(face);
        shaper.SetFunctionsOpenType();
        using var probe = new SKFont(Typeface, unitsPerEm);
        CapHeight = probe.Metrics.CapHeight / unitsPerEm;
    }

    internal SKTypeface Typeface { get; }

    /// <summary>The height of a capital letter as a share of the font size.</summary>
    internal float CapHeight { get; }

    internal Glyph[] Shape(string text)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.Direction = Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, NoLigatures);
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var glyphs = new Glyph[infos.Length];
        for (var i = 0; i < glyphs.Length; i++)
            glyphs[i] = new Glyph((ushort)infos[i].Codepoint, (int)infos[i].Cluster, positions[i].XAdvance / unitsPerEm);

        return glyphs;
    }
}

/// <summary>The shape of the character at <paramref name="Index"/>; its kerned advance is a share of the font size.</summary>
internal readonly record struct Glyph(ushort Id, int Index, float Advance);

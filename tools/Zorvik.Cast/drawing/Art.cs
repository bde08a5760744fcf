using System.Collections;
using System.Runtime.CompilerServices;

namespace Zorvik.Cast;

/// <summary>A piece of drawing, as SVG elements. A list of them is drawn from back to front.</summary>
[CollectionBuilder(typeof(Art), nameof(Stack))]
internal readonly record struct Art(string Svg) : IEnumerable<Art>
{
    public bool IsEmpty => string.IsNullOrEmpty(Svg);

    public static Art Stack(ReadOnlySpan<Art> layers) => new(string.Concat(layers.ToArray().Select(layer => layer.Svg)));

    /// <summary>Scaled, turned clockwise and then moved.</summary>
    public Art At(float x, float y, float angle = 0, float scale = 1) => Placed(new Placement(new(x, y), angle, scale, scale).Matrix);

    public Art Flipped() => Placed(Matrix3x2.CreateScale(-1, 1));

    /// <summary>The drawing and its mirror image across x = 0.</summary>
    public Art Paired() => [this, Flipped()];

    public Art Placed(Matrix3x2 m)
    {
        var move = $"{Number(m.M31, 1)} {Number(m.M32, 1)}";
        var turn = string.Join(' ', new[] { m.M11, m.M12, m.M21, m.M22 }.Select(value => Number(value, 3)));
        var transform = turn == "1 0 0 1" ? $"translate({move})" : $"matrix({turn} {move})";
        return m.IsIdentity ? this : Grouped($"transform=\"{transform}\"");
    }

    public Art Faded(float opacity) => opacity >= 1 ? this : Grouped($"opacity=\"{Number(opacity, 2)}\"");

    /// <summary>At most once in a picture.</summary>
    public Art Clipped(Shape window) =>
        [new($"<clipPath id=\"window\"><path d=\"{window}\"/></clipPath>\n"), Grouped("clip-path=\"url(#window)\"")];

    public IEnumerator<Art> GetEnumerator()
    {
        yield return this;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private Art Grouped(string attributes) => IsEmpty ? this : new($"<g {attributes}>{Svg}</g>\n");
}

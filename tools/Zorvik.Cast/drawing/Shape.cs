/*
 * Wraps a SkiaSharp path that is built from SVG text and can be turned back into it. Oval, Box,
 * Star and Puff write path data and let the implicit conversion parse it, while the operators and
 * the move, scale and turn methods make new paths and leave their operands as they were. Segments
 * walks a finished path for both ToString and Tapered. Paired and Many join shapes through text,
 * so their coordinates pass through ToString's rounding on the way.
 */
using System.Text;
using SkiaSharp;

namespace Zorvik.Cast;

/// <summary>An outline, written as SVG path data (y down) or built from others with &amp;, | and -.</summary>
internal sealed class Shape
{
    /// <summary>
    /// Length of a Bézier handle as a share of the radius, chosen so that four cubic curves pass
    /// for an ellipse; a radius of 10 gives handles of about 5.5.
    /// </summary>
    private const float Roundness = 0.5523f;

    /// <summary>Shapes larger than this are written in whole units, which keeps the files small.</summary>
    private const float FineDetailSize = 72;

    private readonly SKPath path;

    private Shape(SKPath path) => this.path = path;

    public static Shape Empty => new(new SKPath());

    public bool IsEmpty => path.IsEmpty;

    /// <summary>
    /// Measured on the curve itself, not on control points that may lie outside it; ToString picks
    /// its precision from this.
    /// </summary>
    public SKRect Extent => path.TightBounds;

    /// <summary>
    /// Lets path data stand wherever a Shape is expected. The parser returns null for text it
    /// cannot read, which becomes a FormatException here.
    /// </summary>
    public static implicit operator Shape(string data) =>
        new(SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Bad path data: {data}"));

    /// <summary>
    /// C# precedence applies to these operators: - binds tighter than &amp;, and &amp; tighter than
    /// |, so a | b - c cuts c from b alone.
    /// </summary>
    public static Shape operator &(Shape a, Shape b) => a.Combine(b, SKPathOp.Intersect);

    public static Shape operator |(Shape a, Shape b) => a.Combine(b, SKPathOp.Union);

    public static Shape operator -(Shape a, Shape b) => a.Combine(b, SKPathOp.Difference);

    public static Shape Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>
    /// Starts at the leftmost point and goes over the top, one quarter per curve. The s commands
    /// mirror the previous handle, so those quarters give just their second handle and their end.
    /// </summary>
    public static Shape Oval(float x, float y, float rx, float ry)
    {
        var (kx, ky) = (rx * Roundness, ry * Roundness);
        return $"M{x - rx} {y}c0 {-ky} {rx - kx} {-ry} {rx} {-ry}s{rx} {ry - ky} {rx} {ry}"
            + $"s{kx - rx} {ry} {-rx} {ry}s{-rx} {ky - ry} {-rx} {-ry}Z";
    }

    public static Shape Box(float x, float y, float width, float height, float radius = 0)
    {
        // The straight parts between the corners: Box(-19, -7, 38, 14, 7) has w = 24 and h = 0,
        // which rounds its ends fully. A radius above half the shorter side would turn one of them
        // negative.
        var (w, h, r) = (width - 2 * radius, height - 2 * radius, radius);
        return radius == 0
            ? $"M{x} {y}h{w}v{h}h{-w}Z"
            : $"M{x + r} {y}h{w}q{r} 0 {r} {r}v{h}q0 {r} {-r} {r}h{-w}q{-r} 0 {-r} {-r}v{-h}q0 {-r} {r} {-r}Z";
    }

    /// <summary>
    /// Corners alternate between the full radius and waist times the radius; five points give ten
    /// corners, 36 degrees apart.
    /// </summary>
    public static Shape Star(float x, float y, float radius, int points = 5, float waist = 0.48f) =>
        "M" + string.Join('L', Enumerable.Range(0, points * 2)
            .Select(i => new Vector2(x, y) + Heading(180 + i * 180f / points) * radius * (i % 2 == 0 ? 1 : waist))
            .Select(corner => $"{corner.X} {corner.Y}")) + "Z";

    /// <summary>An oval with a scalloped edge: curls, foliage, pompoms.</summary>
    public static Shape Puff(float x, float y, float rx, float ry, int bumps, float depth = 0.22f)
    {
        // With 8 bumps a step is 45 degrees, and the handles stand at 2.25 and 42.75 degrees,
        // pushed out to 1 + depth. The last bump ends a full turn round, on the starting point, so
        // Z adds no visible edge.
        var arcs = Enumerable.Range(0, bumps)
            .Select(i => $"C{Point(i + 0.05f, 1 + depth)} {Point(i + 0.95f, 1 + depth)} {Point(i + 1, 1)}");
        return $"M{Point(0, 1)}{string.Concat(arcs)}Z";

        string Point(float step, float reach)
        {
            var heading = Heading(step * 360 / bumps) * reach;
            return $"{x + heading.X * rx} {y + heading.Y * ry}";
        }
    }

    /// <summary>Several shapes as one path, without merging their outlines.</summary>
    public static Shape Many(int count, Func<int, Shape> shape) =>
        string.Concat(Enumerable.Range(0, count).Select(i => shape(i).ToString()));

    public Shape Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    public Shape Scaled(float x, float y) => Transformed(SKMatrix.CreateScale(x, y));

    /// <summary>
    /// Turns about the origin, as Scaled scales about it, so do either before Moved unless the
    /// shape should swing round the origin as well.
    /// </summary>
    public Shape Turned(float degrees) => Transformed(SKMatrix.CreateRotationDegrees(degrees));

    /// <summary>The shape together with its mirror image across x = 0.</summary>
    public Shape Paired() => $"{this}{Scaled(-1, 1)}";

    /// <summary>Each segment of a line as a brush stroke: pointed at both ends and about this wide in the middle.</summary>
    public Shape Tapered(float width)
    {
        // Move and close records carry a single point and drop out here, so the edge implied by Z
        // gets no stroke.
        var strokes = Segments().Where(segment => segment.Points.Length > 1).Select(segment =>
        {
            Vector2[] points = [.. segment.Points.Select(point => new Vector2(point.X, point.Y))];
            var (from, to) = (points[0], points[^1]);
            // Finds the middle control for any kind of segment: the midpoint of a line (points 0
            // and 1), the control of a quadratic (point 1 twice), the mean of both controls of a
            // cubic (points 1 and 2).
            var bend = (points[(points.Length - 1) / 2] + points[points.Length / 2]) / 2;
            // At right angles to the chord, whose ends must differ to give a direction. A
            // quadratic bulges half as far as its control point, so offsets of width to both sides
            // make a stroke about width across.
            var aside = Vector2.Normalize(new(from.Y - to.Y, to.X - from.X)) * width;
            var (left, right) = (bend + aside, bend - aside);
            return $"M{from.X} {from.Y}Q{left.X} {left.Y} {to.X} {to.Y}Q{right.X} {right.Y} {from.X} {from.Y}";
        });
        return string.Concat(strokes);
    }

    public override string ToString()
    {
        // The larger side decides for the whole shape: 71 keeps one decimal, 72 or more keeps
        // none.
        var decimals = MathF.Max(Extent.Width, Extent.Height) < FineDetailSize ? 1 : 0;
        var text = new StringBuilder();
        foreach (var (verb, points) in Segments())
        {
            // The starting point is dropped because SVG takes it from the previous command. A
            // conic loses its weight and is written as a quadratic with the same control point.
            var (letter, used) = verb switch
            {
                SKPathVerb.Move => ('M', points),
                SKPathVerb.Line => ('L', points[1..]),
                SKPathVerb.Quad or SKPathVerb.Conic => ('Q', points[1..]),
                SKPathVerb.Cubic => ('C', points[1..]),
                _ => ('Z', []),
            };
            text.Append(letter).AppendJoin(' ', used.Select(point => $"{Number(point.X, decimals)} {Number(point.Y, decimals)}"));
        }

        // A minus sign already separates two numbers, so "10 -5" can be written "10-5".
        return text.Replace(" -", "-").ToString();
    }

    /// <summary>Each with its starting point first.</summary>
    private IEnumerable<(SKPathVerb Verb, SKPoint[] Points)> Segments()
    {
        // This one buffer is refilled at each step. The range in the yield copies the part in use,
        // so callers can keep the arrays they receive.
        var points = new SKPoint[4];
        using var iterator = path.CreateRawIterator();
        for (var verb = iterator.Next(points); verb != SKPathVerb.Done; verb = iterator.Next(points))
        {
            var count = verb switch
            {
                SKPathVerb.Line => 2,
                SKPathVerb.Quad or SKPathVerb.Conic => 3,
                SKPathVerb.Cubic => 4,
                _ => 1,
            };
            yield return (verb, points[..count]);
        }
    }

    /// <summary>The result has separate outlines that may nest, so it is drawn with the even-odd rule.</summary>
    private Shape Combine(Shape other, SKPathOp operation) => new(path.Op(other.path, operation) ?? new SKPath());

    private Shape Transformed(SKMatrix matrix)
    {
        var result = new SKPath();
        path.Transform(matrix, result);
        return new Shape(result);
    }
}

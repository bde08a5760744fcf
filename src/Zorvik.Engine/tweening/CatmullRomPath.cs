/*
 * The constructor turns the points into samples and the curve's length up to each one; PointAt
 * searches those lengths and blends the two samples around the wanted distance.
 */
namespace Zorvik.Engine;

/// <summary>A smooth curve through points, sampled so that it can be travelled at an even pace.</summary>
internal sealed class CatmullRomPath
{
    private const int SamplesPerSegment = 15;

    private readonly Vector2[] samples;
    private readonly float[] distances;

    public CatmullRomPath(Vector2[] points)
    {
        // Three points give 2 * 15 + 1 = 31 samples; a single point gives one, and an empty array
        // throws.
        samples = new Vector2[(points.Length - 1) * SamplesPerSegment + 1];
        distances = new float[samples.Length];
        samples[0] = points[0];
        for (var i = 1; i < samples.Length; i++)
        {
            // Sample 15 is segment 1, step 0, so it lies exactly on points[1]; the last sample
            // likewise lands on the last point.
            var (segment, step) = Math.DivRem(i, SamplesPerSegment);
            var t = (float)step / SamplesPerSegment;
            samples[i] = Interpolate(Point(segment - 1), Point(segment), Point(segment + 1), Point(segment + 2), t);
            distances[i] = distances[i - 1] + Vector2.Distance(samples[i - 1], samples[i]);
        }

        // End points stand in for the neighbours they lack.
        Vector2 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
    }

    /// <summary>The point after that share of the curve's length.</summary>
    public Vector2 PointAt(float way)
    {
        var distance = Math.Clamp(way, 0, 1) * distances[^1];
        var found = Array.BinarySearch(distances, distance);
        if (found >= 0)
            return samples[found];

        // Zero and the full length are both in the table, so a miss lies strictly between two
        // entries: next is at least 1 and the divisor is above zero.
        var next = ~found;
        return Vector2.Lerp(samples[next - 1], samples[next], (distance - distances[next - 1]) / (distances[next] - distances[next - 1]));
    }

    private static Vector2 Interpolate(Vector2 before, Vector2 from, Vector2 to, Vector2 after, float t) =>
        from + 0.5f * t * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
}

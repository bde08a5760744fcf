namespace Zorvik.Cast;

internal static class Scenery
{
    /// <summary>Wedges that fan out from a point, far beyond any picture.</summary>
    public static Shape Rays(float x, float y, int count) =>
        Many(count, i => ((Shape)$"M0 0L{-2200f / count} 1400H{2200f / count}Z").Turned(i * 360f / count).Moved(x, y));
}

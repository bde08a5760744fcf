namespace Zorvik.UI.Components;

/// <summary>
/// Finds where a toast rests: as near as it can to where toasts usually stand, over no button, balance or title of the view on
/// top, and clear of the other toasts along the whole way that each slides in and out. Places are given by the middle of the
/// toast's right edge, in screen units.
/// </summary>
public static class ToastPlaces
{
    /// <summary>The room that a toast keeps from the edges of the screen, and between one place that it tries and the next.</summary>
    private const float Step = 12;

    // Moving along the edge is better than moving away from it.
    private const float SidewaysCost = 2;

    /// <param name="area">Where the toast may rest: the screen, or between the sides of the window on top.</param>
    public static Vector2 Find(Rect area, Vector2 size, Vector2 usual, IReadOnlyList<Rect> kept, IReadOnlyList<Rect> otherToasts)
    {
        var (best, bestCost) = (usual, float.MaxValue);
        for (var right = usual.X; right - size.X >= area.Left + Step && SidewaysCost * (usual.X - right) < bestCost; right -= Step)
        {
            for (var middle = area.Bottom + Step + (size.Y / 2); middle + (size.Y / 2) <= area.Top - Step; middle += Step)
            {
                var cost = Math.Abs(middle - usual.Y) + (SidewaysCost * (usual.X - right));
                var place = new Vector2(right, middle);
                if (cost < bestCost && IsFree(Resting(place, size), kept) && IsFree(Sliding(place, size), otherToasts))
                    (best, bestCost) = (place, cost);
            }
        }

        return best;
    }

    /// <summary>Where the toast stands once it has slid in.</summary>
    public static Rect Resting(Vector2 place, Vector2 size) => new(place.X - size.X, place.Y - (size.Y / 2), size.X, size.Y);

    /// <summary>All that the toast passes over: it slides in and out by its own width.</summary>
    public static Rect Sliding(Vector2 place, Vector2 size) => Resting(place, size) with { Width = 2 * size.X };

    private static bool IsFree(Rect place, IReadOnlyList<Rect> taken)
    {
        foreach (var rect in taken)
        {
            if (rect.Overlaps(place))
                return false;
        }

        return true;
    }
}

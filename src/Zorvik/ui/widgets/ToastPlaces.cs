namespace Zorvik.UI.Components;

/// <summary>
/// Finds where a toast rests: as near as it can to where toasts usually stand, clear of what it must leave readable where it
/// rests and swings, and clear of the other toasts along the whole way that each slides in and out. Places are given by the
/// middle of the toast's right edge, in screen units.
/// </summary>
public static class ToastPlaces
{
    /// <summary>The room that a toast keeps from the edges of the screen, and between one place that it tries and the next.</summary>
    private const float Step = 12;

    // Screen positions come back from the scene with a little rounding.
    private const float Rounding = 0.5f;

    // Moving along the edge is better than moving away from it.
    private const float SidewaysCost = 2;

    /// <param name="area">Where the toast may rest: the screen, or between the sides of the windows open.</param>
    /// <returns>Null when no place is free.</returns>
    public static Vector2? Find(Rect area, Vector2 size, Vector2 usual, IReadOnlyList<Rect> kept, IReadOnlyList<Rect> otherToasts)
    {
        var (best, bestCost) = ((Vector2?)null, float.MaxValue);
        for (var right = usual.X; Swinging(new(right, 0), size).Left >= area.Left + Step && SidewaysCost * (usual.X - right) < bestCost; right -= Step)
        {
            for (var middle = area.Bottom + Step + (size.Y / 2); middle + (size.Y / 2) <= area.Top - Step; middle += Step)
            {
                var cost = Math.Abs(middle - usual.Y) + (SidewaysCost * (usual.X - right));
                var place = new Vector2(right, middle);
                if (cost < bestCost && IsFree(Swinging(place, size), kept) && IsFree(Sliding(place, size), otherToasts))
                    (best, bestCost) = (place, cost);
            }
        }

        return best;
    }

    /// <summary>Where the toast stands once it has slid in.</summary>
    public static Rect Resting(Vector2 place, Vector2 size) => new(place.X - size.X, place.Y - (size.Y / 2), size.X, size.Y);

    /// <summary>Where the toast stands once it has slid in, and where it swings past that as it comes to rest and starts out.</summary>
    public static Rect Swinging(Vector2 place, Vector2 size)
    {
        var swing = Notify.Swing * size.X;
        return Resting(place, size) with { X = place.X - size.X - swing, Width = size.X + swing };
    }

    /// <summary>All that the toast passes over: it slides in and out by its own width, and swings a little past where it rests.</summary>
    public static Rect Sliding(Vector2 place, Vector2 size) => Swinging(place, size) with { Width = Swinging(place, size).Width + size.X };

    /// <summary>Whether a toast that rests there is within the area and clear of what it must leave readable and of the other toasts.</summary>
    public static bool IsFree(Rect area, Vector2 place, Vector2 size, IReadOnlyList<Rect> kept, IReadOnlyList<Rect> otherToasts)
    {
        var swinging = Swinging(place, size);
        return swinging.Left >= area.Left && swinging.Right <= area.Right + Rounding && swinging.Bottom >= area.Bottom && swinging.Top <= area.Top
            && IsFree(swinging, kept) && IsFree(Sliding(place, size), otherToasts);
    }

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

namespace Zorvik.UI.Components;

/// <summary>
/// What a toast must leave readable in the views on show, and the room it has there: the screen, or between the sides of every
/// window open. A card that is tapped as a whole is first kept clear all over; where that leaves no room, only its title and the
/// controls on it are; and where even that leaves none, as between the close rows of price buttons in the shop, the toast rests
/// a little smaller rather than over anything.
/// </summary>
public sealed class ToastView
{
    /// <summary>How far inside a window's sides a toast over it keeps, clear of the frame.</summary>
    private const float InsetInWindow = 30;

    /// <summary>The sizes that a toast takes, largest first: the smallest keeps its text as large as body text.</summary>
    private static readonly float[] Scales = [1, 0.85f, 0.7f];

    private readonly Rect[] wholeCards;
    private readonly Rect[] titlesOfCards;
    private readonly Rect[] risingAmounts;

    private ToastView(Rect area, Rect[] wholeCards, Rect[] titlesOfCards, Rect[] risingAmounts) =>
        (Area, this.wholeCards, this.titlesOfCards, this.risingAmounts) = (area, wholeCards, titlesOfCards, risingAmounts);

    /// <summary>Where a toast may rest.</summary>
    public Rect Area { get; }

    /// <param name="views">The windows open, each with what it holds; or the map, when none is.</param>
    /// <param name="risingAmounts">The amounts that rise from the map, which a new toast leaves clear too.</param>
    public static ToastView Of(IReadOnlyList<SceneObject> views, IEnumerable<Rect> risingAmounts)
    {
        var area = Screen.Bounds;
        foreach (var window in views.SelectMany(view => view.FindAll<Window>()))
        {
            var sides = window.Object.ScreenBounds;
            var (left, right) = (Math.Max(area.Left, sides.Left + InsetInWindow), Math.Min(area.Right, sides.Right - InsetInWindow));
            area = area with { X = left, Width = Math.Max(0, right - left) };
        }

        var kept = views.SelectMany(view => view.Descendants()).Where(IsKeptClear).ToList();
        return new ToastView(
            area,
            [.. kept.Select(node => node.ScreenBounds)],
            [.. kept.Where(node => !IsCard(node)).Select(node => node.ScreenBounds)],
            [.. risingAmounts]);
    }

    /// <summary>The nearest place to the usual one that covers nothing kept clear and no other toast, and the scale that the toast takes there; null where there is none.</summary>
    public (Vector2 Place, float Scale)? Find(Vector2 size, Vector2 usual, IReadOnlyList<Rect> otherToasts)
    {
        foreach (var scale in Scales)
        {
            foreach (var kept in (Rect[][])[[.. wholeCards, .. risingAmounts], [.. titlesOfCards, .. risingAmounts]])
            {
                if (ToastPlaces.Find(Area, size * scale, usual, kept, otherToasts) is { } place)
                    return (place, scale);
            }
        }

        return null;
    }

    /// <summary>Where a toast that finds no room at all rests: over no other toast, if it can.</summary>
    public Vector2 FindOverAnything(Vector2 size, Vector2 usual, IReadOnlyList<Rect> otherToasts) =>
        ToastPlaces.Find(Area, size, usual, [], otherToasts) ?? usual;

    /// <summary>
    /// Whether a toast that rests there still leaves clear what it must, now that the view may have changed beneath it. An amount
    /// that rises later moves no toast: it is hidden by the next collect.
    /// </summary>
    public bool Keeps(Vector2 place, Vector2 size, IReadOnlyList<Rect> otherToasts) =>
        ToastPlaces.IsFree(Area, place, size, titlesOfCards, otherToasts);

    /// <summary>Whether the other view holds the same things in the same places, so that no toast needs to look again.</summary>
    public bool IsLike(ToastView? other) =>
        other is not null && other.Area == Area && other.titlesOfCards.AsSpan().SequenceEqual(titlesOfCards);

    // A button in a list counts only where the list shows it.
    private static bool IsKeptClear(SceneObject node) =>
        node.Components.Any(component => component is SceneButton or Tab or TextInput or KeptClear)
        && ScrollView.Shows(node);

    // A card tapped as a whole is a button that marks a title of its own.
    private static bool IsCard(SceneObject node) =>
        node.Get<SceneButton>() is not null && node.Descendants().Skip(1).Any(inner => inner.Get<KeptClear>() is not null);
}

namespace Zorvik.Engine;

/// <summary>
/// Places its object's active children. A child is moved only when its place changes, so it can be animated in between. Children that
/// stretch over the whole group (backgrounds) are left alone.
/// </summary>
public abstract class LayoutGroup : Component, ILayout
{
    private const float PlaceTolerance = .01f;

    private readonly List<(SceneObject Child, Vector2 Position)> placed = [];

    public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Alignment Alignment { get; set; } = Alignment.MiddleCenter;

    public Fit Fit { get; set; }

    private protected List<SceneObject> Members { get; } = [];

    /// <summary>The size inside the padding.</summary>
    private protected Vector2 Room => Object.Size - Padding.Total;

    bool ILayout.Arrange()
    {
        Members.Clear();
        foreach (var child in Object.Children)
        {
            if (IsMember(child))
                Members.Add(child);
        }

        var resized = SizeMembers();
        var content = Measure();
        resized |= Layouts.Resize(Object, Fit.Choose(content + Padding.Total, Object.Size));
        PlaceMembers((Room - content) * Alignment.Share(), content);
        if (placed.Count > Members.Count)
            placed.RemoveRange(Members.Count, placed.Count - Members.Count);
        return resized;
    }

    /// <summary>Returns whether a size changed.</summary>
    private protected virtual bool SizeMembers() => false;

    private protected abstract Vector2 Measure();

    /// <summary>Calls <see cref="Place"/> for each member in order; the content as a whole begins at <paramref name="start"/>.</summary>
    private protected abstract void PlaceMembers(Vector2 start, Vector2 content);

    /// <summary>Puts a member's top left corner that far right of and below the top left corner inside the padding.</summary>
    private protected void Place(int member, Vector2 offset)
    {
        var child = Members[member];
        var inner = Padding.Shrink(Object.Rect);
        var corner = new Vector2(inner.Left + offset.X, inner.Top - offset.Y - child.Height);
        var anchor = child.LocalPosition - child.Position;
        var position = corner + child.Size * child.Pivot - anchor;
        if (member == placed.Count)
            placed.Add(default);
        if (placed[member].Child == child && Vector2.Distance(placed[member].Position, position) < PlaceTolerance)
            return;

        placed[member] = (child, position);
        child.Position = position;
    }

    private static bool IsMember(SceneObject child) =>
        child.Active && child.AnchorMax - child.AnchorMin != Vector2.One && child.Get<LayoutItem>() is not { Ignored: true };
}

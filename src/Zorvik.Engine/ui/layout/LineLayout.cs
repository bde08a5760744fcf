/*
 * Sizes, measures and places children along one axis for Row and Column. LayoutGroup.Arrange fills
 * Members, then calls SizeMembers, Measure and PlaceMembers in that order, so measuring and
 * placing see the sizes just set. One set of formulas serves both directions by multiplying with
 * the axis vectors.
 */
namespace Zorvik.Engine;

/// <summary>What a <see cref="Row"/> and a <see cref="Column"/> have in common: children one after another along an axis.</summary>
public abstract class LineLayout : LayoutGroup
{
    /// <summary>
    /// A row has (1, 0) here and (0, 1) in across; multiplying a size by one of them keeps just
    /// that side.
    /// </summary>
    private readonly Vector2 along;
    private readonly Vector2 across;

    private protected LineLayout(Vector2 along) => (this.along, across) = (along, Vector2.One - along);

    public float Spacing { get; set; }

    /// <summary>Makes every child as wide as the column, or as high as the row.</summary>
    public bool StretchChildren { get; set; }

    private float Gaps => Spacing * Math.Max(Members.Count - 1, 0);

    private protected override bool SizeMembers()
    {
        var (spare, shares) = (Length(Room) - Gaps, 0);
        foreach (var member in Members)
        {
            if (IsFlexible(member))
                shares++;
            else
                spare -= Length(member.Size);
        }

        var resized = false;
        foreach (var member in Members)
        {
            // With a room of 300, two gaps of 10 and one fixed child of 100, two flexible children
            // get 90 each. Overfull lines give them 0. The division is reached only for a flexible
            // member, so shares is at least 1.
            var length = IsFlexible(member) ? Math.Max(spare, 0) / shares : Length(member.Size);
            resized |= Layouts.Resize(member, along * length + across * (StretchChildren ? Room : member.Size));
        }

        return resized;
    }

    private protected override Vector2 Measure()
    {
        var content = along * Gaps;
        foreach (var member in Members)
            content = Vector2.Max(content + along * member.Size, across * member.Size);
        return content;
    }

    private protected override void PlaceMembers(Vector2 start, Vector2 content)
    {
        for (var i = 0; i < Members.Count; i++)
        {
            var size = Members[i].Size;
            // Aligns each child within the breadth of the content, not of the room; start already
            // holds the content's own alignment.
            Place(i, start + across * (content - size) * Alignment.Share());
            start += along * (Length(size) + Spacing);
        }
    }

    private static bool IsFlexible(SceneObject member) => member.Get<LayoutItem>() is { IsFlexible: true };

    private float Length(Vector2 size) => Vector2.Dot(size, along);
}

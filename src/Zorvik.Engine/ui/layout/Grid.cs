namespace Zorvik.Engine;

/// <summary>Sets its children out row by row, in equal cells of the size of the first.</summary>
public sealed class Grid : LayoutGroup
{
    public Vector2 Spacing { get; set; }

    /// <summary>Left at zero, as many as fit the width.</summary>
    public int Columns { get; set; }

    /// <summary>Centres a last row that is not full, instead of starting it at the left.</summary>
    public bool CentresLastRow { get; set; }

    private Vector2 Pitch => Members[0].Size + Spacing;

    private int ColumnCount => Columns > 0 ? Columns : Math.Max(1, (int)((Room.X + Spacing.X) / Pitch.X));

    private protected override Vector2 Measure() =>
        Members.Count == 0 ? Vector2.Zero : new Vector2(ColumnCount, MathF.Ceiling((float)Members.Count / ColumnCount)) * Pitch - Spacing;

    private protected override void PlaceMembers(Vector2 start, Vector2 content)
    {
        for (var i = 0; i < Members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, ColumnCount);
            var emptyCells = CentresLastRow ? Math.Max(0, (row + 1) * ColumnCount - Members.Count) : 0;
            Place(i, start + new Vector2(column + emptyCells / 2f, row) * Pitch);
        }
    }
}

namespace Zorvik.UI.Popups;

/// <summary>Covers a photo with the puzzle pieces that have not been won yet, two to a row.</summary>
public sealed class PuzzleMaskView : Component
{
    private const int FewestRows = 2;

    private readonly CellPool<PuzzleMaskRow> puzzleMaskRows;

    public PuzzleMaskView() => puzzleMaskRows = new(Object, () => new PuzzleMaskRow());

    public IEnumerable<PuzzleMaskRow> Rows => puzzleMaskRows.Shown;

    /// <summary>The photo appears in a zigzag from the top down, and then fills in from the top again.</summary>
    public void Init(int needed, int collected)
    {
        var half = needed / 2;
        var rowCount = Math.Max(half, FewestRows);
        puzzleMaskRows.Show(Enumerable.Range(0, rowCount), (row, index) =>
        {
            var lead = collected - index;
            row.Cut(index, rowCount, Object.Size);
            row.parts[Math.Abs(lead) % 2].Active = lead < 1;
            row.parts[Math.Abs(lead + 1) % 2].Active = lead - half < 1;
        });
    }
}

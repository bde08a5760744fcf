namespace Zorvik.UI;

/// <summary>The cells of a list: made when first needed, reused by every redraw, and hidden while there are too many.</summary>
public sealed class CellPool<T>(SceneObject parent, Func<T> create)
    where T : ISceneNode
{
    private readonly List<T> cells = [];

    /// <summary>The cells in use, in the order of their items.</summary>
    public IEnumerable<T> Shown => cells.Where(cell => cell.Object.Active);

    /// <summary>Shows one cell for each item and has <paramref name="dress"/> fill it in.</summary>
    public void Show<TItem>(IEnumerable<TItem> items, Action<T, TItem> dress)
    {
        var used = 0;
        foreach (var item in items)
        {
            if (used == cells.Count)
                cells.Add(parent.AddChild(create()));
            var cell = cells[used++];
            cell.Object.Active = true;
            dress(cell, item);
        }

        foreach (var spare in cells.Skip(used))
            spare.Object.Active = false;
    }
}

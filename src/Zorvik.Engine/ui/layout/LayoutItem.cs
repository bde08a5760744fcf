namespace Zorvik.Engine;

/// <summary>Tells the row, column or grid above an object to treat it specially.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>Takes an equal share of the length that the other children of its row or column leave.</summary>
    public bool IsFlexible { get; set; }

    public bool Ignored { get; set; }
}

/// <summary>The chained calls that add a <see cref="LayoutItem"/>.</summary>
public static class LayoutBuilding
{
    extension<T>(T node)
        where T : ISceneNode
    {
        public T Flexible() => node.Having(new LayoutItem { IsFlexible = true });

        public T OutsideLayout() => node.Having(new LayoutItem { Ignored = true });
    }
}

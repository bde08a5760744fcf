namespace Zorvik.Engine;

/// <summary>Runs the active rows, columns, grids, fitted labels and scroll views until they agree on every size.</summary>
public static class Layouts
{
    /// <summary>Ends the search when layouts contradict each other.</summary>
    private const int MaxPasses = 12;
    private const float SizeTolerance = .01f;

    /// <summary>Every frame ends with this; call it yourself to read sizes and places that were changed in the same frame.</summary>
    public static void Update()
    {
        var components = Runtime.Current.Components.Listed;
        var changed = true;
        for (var pass = 0; changed && pass < MaxPasses; pass++)
        {
            changed = false;
            foreach (var component in components)
                changed |= component is ILayout layout && component.IsRunning && layout.Arrange();
        }

        foreach (var component in components)
        {
            if (component is ILayout layout && component.IsRunning)
                layout.Settle();
        }
    }

    /// <summary>Returns whether the size changed.</summary>
    internal static bool Resize(SceneObject target, Vector2 size)
    {
        var differs = Vector2.Distance(target.Size, size) > SizeTolerance;
        if (differs)
            target.Size = size;

        return differs;
    }
}

namespace Zorvik.Engine;

/// <summary>
/// Lifts its object and everything under it into a layer of their own, free of any clipping above. Higher orders are drawn later and hit
/// first; what is under no canvas has order 0, and of equal orders the canvas later in the tree wins.
/// </summary>
public sealed class Canvas : Component
{
    public int SortingOrder { get; set; }
}

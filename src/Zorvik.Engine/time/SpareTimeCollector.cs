namespace Zorvik.Engine;

/// <summary>
/// Collects the youngest garbage at the end of a light frame, once some has built up. Left to itself the collector stops
/// whichever frame happens to fill the youngest generation, and that is most often the heavy one that opens a screen.
/// </summary>
public sealed class SpareTimeCollector
{
    /// <summary>A frame this short leaves room for the longest collection seen, well within the frame budget.</summary>
    public static readonly TimeSpan LightFrame = TimeSpan.FromMilliseconds(8);

    /// <summary>Small against the youngest generation (4 MB at the least), which leaves the next frames the rest of it.</summary>
    public const long EnoughGarbage = 1 << 20;

    private int collections = -1;
    private long allocatedBefore;

    /// <summary>Answers whether it collected. <paramref name="frame"/> is how long this frame has taken so far.</summary>
    public bool AfterFrame(TimeSpan frame)
    {
        var (count, allocated) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
        if (count != collections)
        {
            // The runtime collected on its own, somewhere since the last frame: count from here.
            (collections, allocatedBefore) = (count, allocated);
            return false;
        }

        if (frame > LightFrame || allocated - allocatedBefore < EnoughGarbage)
            return false;

        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        (collections, allocatedBefore) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
        return true;
    }
}

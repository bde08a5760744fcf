using SkiaSharp;

namespace Zorvik.Engine;

/// <summary>Keeps the most recently drawn rasters within a memory budget. Safe to use from any thread.</summary>
internal sealed class RasterCache(long budgetBytes)
{
    private const long SharedBudgetBytes = 256 << 20;

    private readonly Lock gate = new();
    private readonly Dictionary<Key, LinkedListNode<(Key Key, Raster Raster)>> entries = [];
    private readonly LinkedList<(Key Key, Raster Raster)> oldestFirst = [];

    /// <summary>Rasters never change, so every engine of the process draws from this one cache.</summary>
    public static RasterCache Shared { get; } = new(SharedBudgetBytes);

    public long Bytes { get; private set; }

    public Raster? Find(in Key key)
    {
        lock (gate)
        {
            if (!entries.TryGetValue(key, out var entry))
                return null;

            oldestFirst.Remove(entry);
            oldestFirst.AddLast(entry);
            return entry.Value.Raster;
        }
    }

    /// <summary>The most recently drawn raster of a picture, at whatever size.</summary>
    public Raster? FindAnySize(UInt128 artwork, SKRect region)
    {
        lock (gate)
        {
            for (var entry = oldestFirst.Last; entry is not null; entry = entry.Previous)
            {
                ref readonly var key = ref entry.ValueRef.Key;
                if (key.Artwork == artwork && key.Region == region && key.SliceDensity == 0)
                    return entry.Value.Raster;
            }

            return null;
        }
    }

    /// <summary>Stores the raster and returns it, or returns its twin when another thread was quicker.</summary>
    public Raster Add(in Key key, Raster raster)
    {
        lock (gate)
        {
            if (entries.TryGetValue(key, out var twin))
            {
                raster.Dispose();
                return twin.Value.Raster;
            }

            entries.Add(key, oldestFirst.AddLast((key, raster)));
            Bytes += raster.Bytes;
            GC.AddMemoryPressure(raster.Bytes);

            // Another thread may be drawing the oldest, so it is left to the collector, which the memory pressure keeps busy.
            while (Bytes > budgetBytes && entries.Count > 1)
                EvictOldest();

            return raster;
        }
    }

    /// <summary>Frees the oldest rasters at once. Only for the one thread of a process that draws, between its frames.</summary>
    public void Trim(long keptBytes)
    {
        lock (gate)
        {
            while (Bytes > keptBytes)
                EvictOldest().Dispose();
        }
    }

    private Raster EvictOldest()
    {
        var (key, raster) = oldestFirst.First!.Value;
        oldestFirst.RemoveFirst();
        entries.Remove(key);
        Bytes -= raster.Bytes;
        GC.RemoveMemoryPressure(raster.Bytes);
        return raster;
    }

    /// <summary>What a raster shows. A nine-slice also names its borders and how many pixels a unit of them takes.</summary>
    public readonly record struct Key(UInt128 Artwork, SKRect Region, SKSizeI Pixels, Insets Slice = default, float SliceDensity = 0);
}

using System.Runtime;

namespace Zorvik.Engine.Tests;

/// <summary>Counts the process's collections, so it needs the process to itself.</summary>
[CollectionDefinition(nameof(SpareTimeCollectorTests), DisableParallelization = true)]
[Collection(nameof(SpareTimeCollectorTests))]
public sealed class SpareTimeCollectorTests
{
    private static readonly TimeSpan Light = TimeSpan.FromMilliseconds(3);
    private static readonly TimeSpan Heavy = TimeSpan.FromMilliseconds(20);

    private static readonly List<byte[]> Kept = [];

    [Fact]
    public void Garbage_is_collected_after_a_light_frame_once_a_megabyte_has_built_up_and_never_after_a_heavy_one()
    {
        // So that the runtime cannot collect on its own before the collector has had its say; its own collection ends this.
        Assert.True(GC.TryStartNoGCRegion(16 * SpareTimeCollector.EnoughGarbage));
        try
        {
            var collector = new SpareTimeCollector();
            collector.AfterFrame(Light);
            var collections = GC.CollectionCount(0);

            MakeGarbage(SpareTimeCollector.EnoughGarbage / 2);
            Assert.False(collector.AfterFrame(Light));
            MakeGarbage(SpareTimeCollector.EnoughGarbage);
            Assert.False(collector.AfterFrame(Heavy));
            Assert.Equal(collections, GC.CollectionCount(0));

            Assert.True(collector.AfterFrame(Light));
            Assert.Equal(collections + 1, GC.CollectionCount(0));
            Assert.False(collector.AfterFrame(Light));
        }
        finally
        {
            if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
                GC.EndNoGCRegion();
        }
    }

    [Fact]
    public void After_the_runtime_has_collected_on_its_own_the_garbage_is_counted_from_there()
    {
        var collector = new SpareTimeCollector();
        collector.AfterFrame(Light);
        MakeGarbage(2 * SpareTimeCollector.EnoughGarbage);
        GC.Collect(0);

        Assert.False(collector.AfterFrame(Light));
        MakeGarbage(SpareTimeCollector.EnoughGarbage / 2);
        Assert.False(collector.AfterFrame(Light));
    }

    private static void MakeGarbage(long bytes)
    {
        // Small pieces, as a frame makes them, and one kept now and then so that the runtime has some work to do.
        for (var made = 0L; made < bytes; made += 1024)
        {
            var piece = new byte[1000];
            if (made % (64 * 1024) == 0)
                Kept.Add(piece);
        }
    }
}

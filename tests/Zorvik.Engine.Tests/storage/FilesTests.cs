/*
 * Checks the static file API on top of the host's in-memory store, where writes happen in the
 * background. Tests hook into the moment before a write to delay it or make it fail, then compare
 * what the game reads with what the store holds.
 */
namespace Zorvik.Engine.Tests;

public sealed class FilesTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_slow_disk_stalls_no_frame_and_changes_are_seen_at_once_and_land_in_order()
    {
        using var diskIsReady = new ManualResetEventSlim();
        host.Files.WriteText("cache/old", "stale");
        // Set after the stale file is written, since from here on a write blocks until the event
        // is set.
        host.Files.BeforeWrite = _ => diskIsReady.Wait();
        // Otherwise the host would wait for the blocked write and the run below could not finish.
        host.WaitsForBackground = false;

        var first = Files.WriteText("cache/new", "one");
        Files.WriteText("cache/new", "two");
        Files.Delete("cache/old");
        host.Run(seconds: 1);

        Assert.False(first.IsCompleted);
        Assert.Equal("two", Files.ReadText("cache/new"));
        Assert.Equal(["cache/new"], Files.List("cache"));
        // Must come before the disposal, which lets the queued changes finish. Reading the store
        // directly afterwards shows "two" and not "one", so they landed in order.
        diskIsReady.Set();
        host.Dispose();
        Assert.Equal("two", host.Files.ReadText("cache/new"));
        Assert.False(host.Files.Exists("cache/old"));
    }

    [Fact]
    public void A_failed_write_tells_its_caller_and_leaves_the_old_content()
    {
        host.Files.WriteText("stats", "old");
        host.Files.FillDisk();

        var write = Files.WriteText("stats", "new");
        host.Step();

        // The task wraps the failure in an AggregateException, hence the inner exception.
        Assert.StartsWith(Files.DiskFull, write.Exception?.InnerException?.Message);
        Assert.Equal("old", Files.ReadText("stats"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("../save")]
    [InlineData("configs/../../save")]
    [InlineData("/etc/passwd")]
    [InlineData(@"..\save")]
    [InlineData("C:save")]
    [InlineData("%2e%2e/save")]
    [InlineData("name?query")]
    [InlineData("name\0")]
    public void A_path_that_could_leave_the_folder_is_refused(string path) => Assert.Throws<ArgumentException>(() => Files.Exists(path));
}

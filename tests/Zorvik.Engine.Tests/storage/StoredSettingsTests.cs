/*
 * Checks when changed settings reach the disk and what happens to a settings file that cannot be
 * read. The static settings work on the host that is currently running, so a restart is played by
 * disposing one host and creating another on the same in-memory disk. Writes are counted or made
 * to fail through the disk's hook.
 */
namespace Zorvik.Engine.Tests;

public sealed class StoredSettingsTests
{
    private readonly MemoryFileStore disk = new();

    [Fact]
    public void Changes_survive_a_restart_without_an_explicit_save()
    {
        using (new HeadlessHost(files: disk))
        {
            StoredSettings.SetInt("count", -3);
            StoredSettings.SetFloat("volume", .1f);
            StoredSettings.SetString("name", "Алиса");
            StoredSettings.SetInt("gone", 1);
            StoredSettings.DeleteKey("gone");
        }

        using var restarted = new HeadlessHost(files: disk);
        Assert.Equal(-3, StoredSettings.GetInt("count"));
        Assert.Equal(.1f, StoredSettings.GetFloat("volume"));
        Assert.Equal("Алиса", StoredSettings.GetString("name"));
        // "name" holds a string, so asking for a number gives the fallback.
        Assert.Equal(7, StoredSettings.GetInt("name", 7));
        Assert.False(StoredSettings.HasKey("gone"));
    }

    [Fact]
    public void The_changes_of_one_frame_reach_the_disk_in_one_write()
    {
        using var host = new HeadlessHost(files: disk);
        var writes = 0;
        disk.BeforeWrite = _ => writes++;

        StoredSettings.SetInt("first", 1);
        StoredSettings.SetInt("second", 2);
        host.Run(seconds: .1f);

        Assert.Equal(1, writes);
        Assert.Contains("second", disk.ReadText(StoredSettings.FileName));
    }

    [Fact]
    public void Changes_reach_the_disk_at_most_once_a_second_and_at_once_at_a_pause()
    {
        using var host = new HeadlessHost(files: disk);
        var writes = 0;
        // The hook is called from the background writer, so the count is raised atomically.
        disk.BeforeWrite = _ => Interlocked.Increment(ref writes);

        // Thirty changes over three seconds. The first is written at once and later ones are
        // gathered for a second each, which gives 3 writes and leaves the last tap waiting.
        for (var tap = 1; tap <= 30; tap++)
        {
            StoredSettings.SetInt("taps", tap);
            host.Run(seconds: .1f);
        }

        Assert.Equal(3, writes);
        Assert.DoesNotContain("30", disk.ReadText(StoredSettings.FileName));
        // A pause does not wait for the second to pass, because the game may not get another
        // chance to write.
        host.Runtime.SetPaused(true);
        host.Step();
        Assert.Equal(4, writes);
        Assert.Contains("30", disk.ReadText(StoredSettings.FileName));
    }

    [Fact]
    public void Changes_that_met_a_full_disk_are_written_at_quit()
    {
        using (var host = new HeadlessHost(files: disk))
        {
            disk.FillDisk();
            StoredSettings.SetInt("count", 1);
            host.Run(seconds: .1f);
            // Frees the disk again. No setting changes after this, so the write at disposal shows
            // that the failed change was still remembered.
            disk.BeforeWrite = null;
        }

        Assert.Contains("count", disk.ReadText(StoredSettings.FileName));
    }

    /// <summary>
    /// "null" and the list are valid JSON but no object, so a file that parses may still count as
    /// damaged.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"lang": "Russ""")]
    [InlineData("[1, 2]")]
    public void A_damaged_file_is_set_aside_beside_earlier_ones(string content)
    {
        disk.WriteText("settings.json", content);
        // The first name is taken, so the damaged file has to go to the next number without
        // overwriting this one.
        disk.WriteText("settings.json.damaged1", "earlier");

        using (new HeadlessHost(files: disk))
            StoredSettings.SetInt("count", 1);

        Assert.Equal("earlier", disk.ReadText("settings.json.damaged1"));
        Assert.Equal(content, disk.ReadText("settings.json.damaged2"));
        Assert.Contains("count", disk.ReadText("settings.json"));
    }
}

/*
 * Saves text under a password and then damages, deletes or blocks the stored files to see which
 * version loads. A save keeps the previous good one as a backup, and loading falls back on it when
 * the main file is missing or unreadable.
 */
namespace Zorvik.Engine.Tests;

public sealed class SaveStoreTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SaveStore store = new("password");

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_save_can_be_read_with_its_password_only()
    {
        store.Save("game", "gems: 20");

        Assert.DoesNotContain("gems", host.Files.ReadText("game"));
        Assert.Equal("gems: 20", new SaveStore("password").Load("game"));
        Assert.Throws<InvalidDataException>(() => new SaveStore("other").Load("game"));
        Assert.Null(store.Load("absent"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(25)]
    [InlineData(40)]
    [InlineData(50)]
    public void A_flipped_bit_anywhere_brings_back_the_previous_save(int offset)
    {
        store.Save("game", "first");
        store.Save("game", "second");
        store.Save("game", "third");
        // Changes the stored bytes in place. The file must be longer than 50 bytes for the largest
        // offset, and after three saves the backup holds "second".
        host.Files.Contents["game"][offset] ^= 1;

        Assert.Equal("second", new SaveStore("password").Load("game"));
    }

    [Fact]
    public void A_damaged_save_is_set_aside_and_never_replaces_the_good_copy()
    {
        store.Save("game", "good");
        // With junk in the main file, the next save must move it aside instead of making it the
        // backup, which would overwrite "good".
        host.Files.WriteText("game", "junk");

        store.Save("game", "new");
        // With the main file gone, existence and content can come from the backup only.
        host.Files.Delete("game");

        Assert.Equal("junk", host.Files.ReadText("game.damaged1"));
        Assert.True(store.Exists("game"));
        Assert.Equal("good", store.Load("game"));
    }

    [Theory]
    [InlineData("game")]
    [InlineData("game" + SaveStore.BackupSuffix)]
    public void A_save_that_fails_at_any_step_leaves_the_old_one(string failingFile)
    {
        store.Save("game", "old");
        // The discard with a conditional lets a lambda throw for one path and do nothing for
        // others. Both files are tried, as a save writes the backup as well as the main file.
        host.Files.BeforeWrite = path => _ = path == failingFile ? throw new IOException() : 0;

        var saving = store.SaveAsync("game", "new");
        host.Step();

        Assert.True(saving.IsFaulted);
        Assert.Equal("old", store.Load("game"));
    }
}

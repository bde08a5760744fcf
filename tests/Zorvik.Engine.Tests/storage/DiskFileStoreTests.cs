/*
 * Runs the disk store against a real temporary folder and looks at what is left there after
 * writes, failures and a second opening. A store holds its folder until it is disposed, so each
 * test opens its own and closes it before the folder is removed. Some checks depend on the
 * operating system and are skipped elsewhere.
 */
namespace Zorvik.Engine.Tests;

public sealed class DiskFileStoreTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_file_is_replaced_whole_and_is_private_to_its_owner()
    {
        using var store = new DiskFileStore(folder.Path);

        store.Write("secrets/token", [1, 2, 3]);
        store.Write("secrets/token", [4]);

        // A single file in the folder also proves that no temporary file stays behind after the
        // replacement.
        var file = Assert.Single(Directory.GetFiles(Path.Combine(folder.Path, "secrets")));
        Assert.Equal([4], store.Read("secrets/token"));
        Assert.Equal(["secrets/token"], store.List("secrets"));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }

    [Fact]
    public void A_replacement_is_followed_by_its_folder_and_a_new_folder_by_the_one_above()
    {
        List<(string Folder, string Content)> syncs = [];
        DiskFileStore? store = null;
        // The callback reads through the store, so the variable must exist before the initializer
        // that captures it. Reading inside the callback shows that the new content is already in
        // place when the folder is synced.
        using var opened = store = new DiskFileStore(folder.Path)
        {
            SyncFolder = synced => syncs.Add((Path.GetRelativePath(folder.Path, synced), $"{store!.Read("secrets/token")?[0]}")),
        };

        store.Write("secrets/token", [1]);
        store.Write("secrets/token", [2]);
        store.Write("settings.json", [3]);

        // The first write creates "secrets", so its parent is synced as well. The second needs
        // only "secrets", and the third goes directly into the root, where the token still reads
        // 2.
        Assert.Equal([("secrets", "1"), (".", "1"), ("secrets", "2"), (".", "2")], syncs);
    }

    [Fact]
    public void A_folder_is_synced_on_this_system_and_a_missing_one_is_named()
    {
        FolderSync.Sync(folder.Path);
        if (OperatingSystem.IsWindows())
            return;

        var missing = Path.Combine(folder.Path, "missing");
        Assert.Contains(missing, Assert.Throws<IOException>(() => FolderSync.Sync(missing)).Message);
    }

    [Fact]
    public void A_full_disk_is_named_and_leaves_the_old_file()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var store = new DiskFileStore(folder.Path);
        store.Write("save", [1]);
        // Writing to /dev/full fails on Linux as a full disk does. The store writes to "save.tmp"
        // before replacing "save", so the link makes that first step fail.
        File.CreateSymbolicLink(Path.Combine(folder.Path, "save.tmp"), "/dev/full");

        var error = Assert.Throws<IOException>(() => store.Write("save", [2]));

        Assert.StartsWith(Files.DiskFull, error.Message);
        Assert.Equal([1], store.Read("save"));
    }

    [Fact]
    public void A_second_copy_is_turned_away_until_the_first_has_quit()
    {
        using (new DiskFileStore(folder.Path))
            Assert.Contains("another running copy", Assert.Throws<DataFolderException>(() => new DiskFileStore(folder.Path)).Message);

        // Opening again without an exception proves that disposal released the folder.
        new DiskFileStore(folder.Path).Dispose();
    }

    [Fact]
    public void A_folder_that_cannot_be_made_gives_a_clear_message()
    {
        var file = Path.Combine(folder.Path, "file");
        // A plain file stands where a parent folder is needed, so creating "data" below it must
        // fail.
        File.WriteAllText(file, "");

        var error = Assert.Throws<DataFolderException>(() => new DiskFileStore(Path.Combine(file, "data")));

        Assert.Contains("cannot be written", error.Message);
    }
}

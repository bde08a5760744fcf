/*
 * Checks how packaged assets are looked up, cached, reported and released, with four in-memory
 * files standing behind the static PackagedResources. xUnit builds a new instance for each test,
 * so the constructor gives each one a fresh host and hands it the asset source before anything is
 * loaded. Paths are asked for without an extension, and failures are read back from the host.
 */
namespace Zorvik.Engine.Tests;

public sealed class PackagedResourcesTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public PackagedResourcesTests() => host.Runtime.Provide<IAssetSource>(new MemoryAssets(
        ("Cast/Ann.json", "{}"),
        ("Cast/Ann.svg", MemoryAssets.Picture),
        ("Cast/Ann/head.svg", MemoryAssets.Picture),
        ("Icons/Broken.svg", "not a picture")));

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_type_chooses_between_files_of_one_path_and_each_is_loaded_once()
    {
        var loading = PackagedResources.LoadAsync<Sprite>("Cast/Ann/head");
        Assert.False(loading.IsCompleted);
        host.RunUntil(() => loading.IsCompleted);

        // The folder holds just head.svg, because Ann.json and Ann.svg lie beside it; Assert.Same
        // shows that the async, direct and folder loads share one object.
        Assert.Same(PackagedResources.Load<Sprite>("Cast/Ann/head"), Assert.Single(PackagedResources.LoadFolder<Sprite>("Cast/Ann")));
        Assert.Equal("{}", PackagedResources.LoadText("Cast/Ann"));
        Assert.Equal(100, PackagedResources.Load<Sprite>("Cast/Ann")?.Size.X);
    }

    [Fact]
    public void A_missing_or_damaged_asset_is_null_and_is_reported()
    {
        host.ExpectError("Icons/Broken.svg");

        Assert.Null(PackagedResources.Load<Sprite>("Icons/Absent"));
        Assert.Null(PackagedResources.Load<Sprite>("Icons/Broken"));
        Assert.Equal(["Icons/Absent", "Icons/Broken"], host.MissingResources);
    }

    [Fact]
    public void Unloading_frees_only_what_is_neither_referred_to_nor_asked_for()
    {
        var made = new List<string>();
        string[] paths = ["Idle", "Held", "Busy"];
        foreach (var path in paths)
            PackagedResources.RegisterAsset(path, () => Make(path));
        var held = PackagedResources.Load<object>("Held");
        Touch("Idle");

        // Busy is asked for in each round and Idle is not, so after three rounds Idle alone has to
        // be made again: Held, Idle, Busy, then Idle.
        for (var round = 0; round < 3; round++)
        {
            Touch("Busy");
            host.Step(seconds: 600);
            PackagedResources.UnloadUnused();
            GC.Collect();
        }

        Array.ForEach(paths, Touch);
        Assert.Equal(["Held", "Idle", "Busy", "Idle"], made);
        // Keeps the reference alive up to here; without it the collector could take the object
        // during the rounds.
        GC.KeepAlive(held);

        static void Touch(string path) => PackagedResources.Load<object>(path);

        object Make(string path)
        {
            made.Add(path);
            return new object();
        }
    }
}

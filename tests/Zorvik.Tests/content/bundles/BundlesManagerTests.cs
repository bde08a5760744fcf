/*
 * Follows bundles from a scripted server through the cache to the assets read out of them. Pack
 * builds real bundles in memory, Answer serves them, and mishaps holds bad answers to give first.
 * Restart replaces the host but keeps the disk, which is how a second run of the game is played.
 * Load initialises the bundle manager, sets the progress callback and waits for the initial
 * loading task, after which Text reads a file from a bundle.
 */
namespace Zorvik.Tests;

public sealed class BundlesManagerTests : IDisposable
{
    /// <summary>
    /// Outlives the host, so whatever one run caches is there for the next.
    /// </summary>
    private readonly MemoryFileStore disk = new();
    private readonly List<float> progress = [];
    /// <summary>
    /// Answers queued under a name are used up in order before the served bytes are given.
    /// </summary>
    private readonly Dictionary<string, Queue<WebAnswer>> mishaps = [];
    private IReadOnlyDictionary<string, byte[]> served = Pack(textOfB: "b");
    private HeadlessHost host = null!;

    public BundlesManagerTests() => Restart();

    private IEnumerable<string> Downloads => host.Http.Calls.Select(call => Path.GetFileName(call.Url));

    public void Dispose() => host.Dispose();

    [Fact]
    public void Without_background_loading_both_lists_load_up_front_in_order()
    {
        List<string> back = ["b", "gyms"];

        Load(["a", "b"], back);

        // With nothing cached, the platform's own file is requested twice before the bundles; the
        // run after a cached one asks for it once.
        Assert.Equal(["android", "android", "a", "b", "gyms"], Downloads);
        Assert.EndsWith("/bundles/android/5.1/a", host.Http.Calls[2].Url);
        // The caller's list is emptied as its bundles are taken over.
        Assert.Empty(back);
        Assert.Equal([0, 1f / 3, 2f / 3, 1], progress.Distinct());
    }

    [Fact]
    public void Back_bundles_follow_without_progress_and_are_missing_until_then()
    {
        Load(["a"], ["b"], inBackground: true);
        // The first call gives null, so ?? makes a second one. Two failed requests must still
        // leave a single report, as the messages below show; the same goes for the two missing
        // files.
        Assert.Null(Text("b", "B/note.txt") ?? Text("b", "B/note.txt"));
        progress.Clear();

        host.Run(seconds: 1);

        Assert.Equal("b", Text("b", "B/note.txt"));
        Assert.Null(Text("b", "B/other.txt") ?? Text("b", "B/another.txt"));
        Assert.Empty(progress);
        Assert.Equal(
            ["Missing bundle when resourse requested: b", "No resource in bundle: b, url: B/other.txt"],
            host.CrashReports.Messages);
    }

    [Fact]
    public void The_next_run_downloads_only_what_changed_and_forgets_what_is_outdated()
    {
        Load(["a", "b", "gyms"], []);
        // Bundle b gets new content and gyms is no longer offered, while a stays as it was.
        served = Pack(textOfB: "new", folders: ["A", "B"]);
        Restart();

        Load(["a", "b"], []);

        Assert.Equal(["android", "b"], Downloads);
        Assert.Equal("new", Text("b", "B/note.txt"));
        // One version of b remains, so the old one was dropped when the new one arrived.
        Assert.Equal([1, 1, 0], new[] { "a", "b", "gyms" }.Select(name => BundleCache.GetVersions(name).Count));
    }

    [Fact]
    public void Offline_everything_comes_from_the_cache()
    {
        Load(["a"], []);
        Restart();
        host.Network.IsReachable = false;

        Load(["a"], []);

        Assert.Empty(Downloads);
        Assert.Equal("a", Text("a", "A/note.txt"));
    }

    [Fact]
    public void Failed_bundles_are_fetched_again_in_passes_a_second_apart_even_on_a_full_disk()
    {
        // The second answer is a valid bundle, but not the one that belongs under this name, so
        // both requests for it fail.
        mishaps["android"] = new([new WebAnswer(500, ""), new WebAnswer(200, served["a"])]);
        mishaps["a"] = new([WebAnswer.TimedOut, new WebAnswer(200, "garbage")]);
        disk.FillDisk();

        Load(["a", "b"], []);

        // The first pass asks for a and b. Then a alone is repeated: after its timeout, and again
        // after the garbage.
        Assert.Equal(["a", "b", "a", "a"], Downloads.SkipWhile(name => name == "android"));
        Assert.InRange(FrameTime.RealNow, 4, 6);
        Assert.Equal("a", Text("a", "A/note.txt"));
    }

    [Fact]
    public void A_name_that_would_leave_the_server_or_the_cache_is_never_asked_for()
    {
        // One name climbs out of the folder, one smuggles in a query and one is null. Each is
        // reported and skipped, and the load still completes.
        Load(["../../api/profile", "a?x=", null!], []);

        Assert.All(Downloads, name => Assert.Equal("android", name));
        Assert.Equal(3, host.CrashReports.Events.Count);
    }

    [Fact]
    public void The_resource_engine_finds_bundled_pictures_at_once_and_asynchronously()
    {
        var engine = StartResourcesFromBundle();
        object? loaded = null;

        engine.StartRoutine(ResourceEngine.Async.LoadWithCallback("Gyms/Floor", asset => loaded = asset));
        host.RunUntil(() => loaded is not null);

        Assert.Same(loaded, Game.Resources.GetSprite("Gyms/Floor"));
    }

    [Fact]
    public void A_bundled_picture_is_freed_once_it_has_been_idle_for_minutes()
    {
        StartResourcesFromBundle();
        var picture = LoadWithoutHolding("Gyms/Floor");

        // The picture survives the first long step and goes at the second. Select runs lazily and
        // in order, so each entry adds to the time already passed.
        Assert.Equal([true, true, true, false], new[] { 1, 1, 600, 600 }.Select(IsKeptAfter));
        Assert.NotNull(Game.Resources.GetSprite("Gyms/Floor"));

        // A separate method, so that no local variable of the test keeps the picture alive when
        // the collector runs.
        static WeakReference LoadWithoutHolding(string filter) => new(Game.Resources.GetSprite(filter));

        bool IsKeptAfter(int seconds)
        {
            host.Step(seconds);
            ResourceEngine.FreeUnused();
            GC.Collect();
            return picture.IsAlive;
        }
    }

    /// <summary>
    /// A folder becomes a bundle with its name in lower case: "Gyms" is loaded as "gyms".
    /// </summary>
    private static IReadOnlyDictionary<string, byte[]> Pack(string textOfB, string[]? folders = null) => BundlePacker.Pack(
        new MemoryAssets(("A/note.txt", "a"), ("B/note.txt", textOfB), ("Gyms/Floor.svg", MemoryAssets.Picture)),
        folders ?? ["A", "B", "Gyms"],
        GameSettings.Platform);

    private static string? Text(string bundle, string file) => Game.Bundles.GetAsset<TextAsset>(bundle, file, "")?.Text;

    private void Restart()
    {
        // Null on the first call, which comes from the constructor.
        host?.Dispose();
        host = new HeadlessHost(files: disk);
        host.Http.Respond(call => Answer(Path.GetFileName(call.Url)));
        host.Add(new GameManager { StartsUp = false });
        LogsManager.Instance.Init();
        // Must precede ServerConfig.Init, which reads the address.
        host.Runtime.Provide(new ServerAddress(new Uri("https://example.org")));
        ServerConfig.Init();
    }

    private ResourceEngine StartResourcesFromBundle()
    {
        // Maps the key "Gyms/Floor" to a file inside the bundle, which is why the bundle is loaded
        // before the engine is handed back.
        var engine = host.Add(new ResourceEngine(new ResourceStorage
        {
            groups = [new() { key = "Gyms", resources = [new() { key = "Floor", path = "Gyms/Floor.svg", bundle = "gyms" }] }],
        }));
        ResourceEngine.Init();
        Load(["gyms"], []);
        return engine;
    }

    /// <summary>
    /// A name without a queue, or with an empty one, gets its normal answer.
    /// </summary>
    private WebAnswer Answer(string name) =>
        mishaps.GetValueOrDefault(name) is { Count: > 0 } answers ? answers.Dequeue() : new WebAnswer(200, served[name]);

    private void Load(List<string> baseBundles, List<string> backBundles, bool inBackground = false)
    {
        Game.Bundles.Init(forceLoad: false);
        Game.Bundles.SetProgressCallback(progress.Add);
        var loading = Game.Bundles.LoadInitialBundles(baseBundles, backBundles, inBackground);
        // With inBackground the task ends once the base bundles are in; the others arrive only as
        // the host runs on.
        host.RunUntil(() => loading.IsCompletedSuccessfully);
    }
}

using System.Collections.Concurrent;

namespace Zorvik.Testing;

/// <summary>Runs an engine without a window, on a controlled clock and seed. An error that the test did not expect fails it.</summary>
public partial class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private static readonly TimeSpan BackgroundPatience = TimeSpan.FromMinutes(1);

    private readonly ConcurrentQueue<LogLine> log = new();
    private readonly ConcurrentQueue<string> unexpectedErrors = new();
    private readonly ConcurrentBag<string> expectedErrors = [];

    public HeadlessHost(int seed = 1, Vector2? screenSize = null, FakeClock? clock = null, MemoryFileStore? files = null)
    {
        Clock = clock ?? new FakeClock();
        Files = files ?? new MemoryFileStore();
        Runtime = new Runtime(screenSize);
        Runtime.Logged += OnLogged;
        Runtime.Provide<IClock>(Clock);
        Runtime.Provide(new Random(seed));
        Runtime.Provide<IClipboard>(new FakeClipboard());
        Runtime.Provide(GameFont);
        ProvideWorld();
    }

    /// <summary>A frame has run.</summary>
    public event Action? Stepped;

    public Runtime Runtime { get; }

    public FakeClock Clock { get; }

    public SceneObject Root => Runtime.Root;

    /// <summary>Everything written to the engine's console so far.</summary>
    public IReadOnlyCollection<LogLine> Logged => log;

    /// <summary>The tweens and skeleton animations now playing. A mere delayed call is not among them.</summary>
    public IEnumerable<object> Animations => Runtime.Tweens.Listed
        .Where(tween => tween is Sequence || tween.Channels != TweenChannel.None)
        .Concat<object>(Root.FindAll<SkeletonGraphic>().Select(figure => figure.AnimationState.GetCurrent(0)).OfType<TrackEntry>());

    /// <summary>Whether a frame first waits for worker threads, so that their speed cannot change a test's outcome.</summary>
    public bool WaitsForBackground { get; set; } = true;

    protected bool FramesMoveClock { get; set; } = true;

    /// <summary>Puts a node into the scene.</summary>
    public T Add<T>(T node)
        where T : ISceneNode => Root.AddChild(node);

    /// <summary>Allows errors that contain <paramref name="text"/> from now on.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public void Step(float seconds = FrameSeconds)
    {
        if (WaitsForBackground && Runtime.MainThread.HasBackgroundWork && !SpinWait.SpinUntil(() => !Runtime.MainThread.HasBackgroundWork, BackgroundPatience))
            throw new TimeoutException("Background work did not finish.");

        if (FramesMoveClock)
            Clock.Advance(TimeSpan.FromSeconds(seconds));
        Runtime.Step(seconds);
        Stepped?.Invoke();
        ThrowOnUnexpectedError();
    }

    /// <summary>Runs frames for that long; longer frames get through a long wait faster.</summary>
    public void Run(float seconds, float frameSeconds = FrameSeconds)
    {
        for (var frames = (int)MathF.Round(seconds / frameSeconds); frames > 0; frames--)
            Step(frameSeconds);
    }

    public void RunUntil(Func<bool> condition, float timeoutSeconds = 30)
    {
        for (var frames = (int)(timeoutSeconds / FrameSeconds); !condition(); frames--)
        {
            if (frames == 0)
                throw new TimeoutException($"The condition did not come true in {timeoutSeconds} s of play.");
            Step();
        }
    }

    public void Dispose()
    {
        Runtime.Dispose();
        ThrowOnUnexpectedError();
    }

    private void OnLogged(LogLine line)
    {
        log.Enqueue(line);
        if (line.Severity == LogSeverity.Error && !expectedErrors.Any(line.Text.Contains))
            unexpectedErrors.Enqueue(line.Text);
    }

    private void ThrowOnUnexpectedError()
    {
        if (unexpectedErrors.IsEmpty)
            return;

        var errors = string.Join('\n', unexpectedErrors);
        unexpectedErrors.Clear();
        throw new InvalidOperationException($"Unexpected error in the log:\n{errors}");
    }
}

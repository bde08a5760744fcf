using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zorvik.Engine;

/// <summary>One running engine: the scene, the frame loop and the host's services. The thread that makes it is the main thread.</summary>
public sealed class Runtime : IDisposable
{
    // Ambient rather than global, so that engines in one process (parallel tests) never meet.
    private static readonly AsyncLocal<Runtime?> Ambient = new();

    private readonly ConcurrentDictionary<Type, object> services = new();
    private readonly ConcurrentStack<IDisposable> owned = new();
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;

    public Runtime(Vector2? screenSize = null)
    {
        Root = SceneObject.CreateRoot(screenSize ?? Screen.DefaultSize);
        MakeCurrent();
    }

    /// <summary>Every line of <see cref="EngineLog"/>, on the thread that wrote it.</summary>
    public event Action<LogLine>? Logged;

    /// <summary>The application goes to the background, where it may be ended without warning; after the components have heard.</summary>
    internal event Action? Pausing;

    public static Runtime Current => Ambient.Value ?? throw new InvalidOperationException("No engine is running.");

    public SceneObject Root { get; }

    /// <summary>Absent where the whole screen is safe.</summary>
    public Rect? SafeArea { get; set; }

    public int TargetFrameRate { get; set; } = 60;

    public bool IsPaused { get; private set; }

    public MainThread MainThread { get; } = new();

    /// <summary>Where the host reports the pointer and the keys.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>How long the last <see cref="Step"/> took the machine.</summary>
    internal TimeSpan LastStepDuration { get; private set; }

    internal FrameClock Time { get; } = new();

    internal ComponentLoop Components { get; } = new();

    internal JobList<Routine> Routines { get; } = new();

    internal TweenPlayer Tweens { get; } = new();

    /// <summary>Registers a service, replacing an earlier one of that type.</summary>
    public T Provide<T>(T service)
        where T : class
    {
        services[typeof(T)] = service;
        return service;
    }

    public T Get<T>()
        where T : class => TryGet<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    public T? TryGet<T>()
        where T : class => services.TryGetValue(typeof(T), out var service) ? (T)service : null;

    /// <summary>This engine's one <typeparamref name="T"/>, made on first use and disposed with it; a static facade's state.</summary>
    public T Shared<T>()
        where T : class, new() => (T)services.GetOrAdd(typeof(T), static (_, engine) => engine.Own(new T()), this);

    /// <summary>Runs one frame, <paramref name="seconds"/> of real time after the last.</summary>
    public void Step(float seconds)
    {
        var start = Stopwatch.GetTimestamp();
        MakeCurrent();
        Time.Advance(seconds);
        MainThread.RunQueued();

        Components.Each(static c => c.RunFirstFrame());
        Input.Dispatch();
        while (Time.TakeFixedStep())
            Components.Each(static c => c.RunFixedStep());
        Components.Each(static c => c.RunFrame());

        Routines.Advance(Time);
        Tweens.Advance(Time);

        // Whatever was created above is set up before it is first drawn.
        Components.Each(static c => c.RunFirstFrame());
        Components.Each(static c => c.RunLateFrame());
        Components.DropStopped();
        Layouts.Update();
        LastStepDuration = Stopwatch.GetElapsedTime(start);
    }

    /// <summary>Tells the components that the application went to the background or came back. Frames go on.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        Components.Each(c => c.RunPause(paused));
        if (paused)
            Pausing?.Invoke();
    }

    /// <summary>Tells the components that the application is about to end.</summary>
    public void Quit() => Components.Each(static c => c.RunQuit());

    /// <summary>Makes this the engine of the calling thread; needed only where one thread drives several.</summary>
    public void MakeCurrent()
    {
        if (Ambient.Value != this)
            Ambient.Value = this;
        SynchronizationContext.SetSynchronizationContext(MainThread);
    }

    public void Dispose()
    {
        if (Root.IsDestroyed)
            return;

        MakeCurrent();
        Root.Destroy();
        while (owned.TryPop(out var shared))
            shared.Dispose();
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    internal void Write(LogLine line) => Logged?.Invoke(line);

    private object Own(object shared)
    {
        if (shared is IDisposable disposable)
            owned.Push(disposable);
        return shared;
    }
}

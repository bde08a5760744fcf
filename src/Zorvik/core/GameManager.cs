namespace Zorvik;

/// <summary>Starts the game and then holds every manager for the life of the application.</summary>
public sealed partial class GameManager : Component
{
    // Core
    internal readonly SoundsManager sounds = new();
    internal LocalizationManager? localizationManager = null;
    internal SaveManager? saveManager = null;

    // Content
    internal readonly BundlesManager bundlesManager = new();
    internal readonly ConfigsManager configsManager = new();

    // Rules

    // Services

    // Interface

    private const int FrameRate = 60;

    public static GameManager? Instance
    {
        get => Runtime.Current.TryGet<GameManager>() is { IsDestroyed: false } manager ? manager : null;
        private set => Runtime.Current.Provide(value!);
    }

    /// <summary>Off, the managers stand in the scene unstarted, for whoever wants to run only some of them.</summary>
    internal bool StartsUp { get; init; } = true;

    /// <summary>The managers that are components; they enter the scene once <see cref="Game"/> answers.</summary>
    private Component[] SceneManagers =>
    [
        // Core
        sounds,

        // Content
        bundlesManager,

        // Rules

        // Services

        // Interface
    ];

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Object.Destroy();
            return;
        }

        Instance = this;
        Runtime.Current.TargetFrameRate = FrameRate;
        foreach (var manager in SceneManagers)
            Object.AddChild(manager);
    }
}

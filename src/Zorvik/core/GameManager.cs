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
    internal readonly PlayerManager playerManager = new();
    internal readonly IdleManager idleManager = new();
    internal readonly SalesManager salesManager = new();
    internal QuestsManager? questsManager;
    internal IPresenter presenter = new Presenter();

    // Services
    internal readonly NetworkManager networkManager = new();
    internal readonly StatsManager statsManager = new();
    internal AdsManager? adsManager = null;
    internal AttributionManager? attributionManager = null;

    // Interface
    internal readonly UiManager uiManager = new();
    internal readonly TutorialManager tutorialManager = new();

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
        playerManager, idleManager, salesManager,

        // Services
        networkManager, statsManager,

        // Interface
        uiManager, tutorialManager,
    ];

    protected override void Build() => this.Stretch();

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Object.Destroy();
            return;
        }

        Instance = this;
        Runtime.Current.TargetFrameRate = FrameRate;
        StandIns.ProvideTo(Runtime.Current);
        foreach (var manager in SceneManagers)
            Object.AddChild(manager);
    }
}

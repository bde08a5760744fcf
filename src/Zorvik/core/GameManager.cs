namespace Zorvik;

/// <summary>Starts the game and then holds every manager for the life of the application.</summary>
public sealed partial class GameManager : Component
{
    // Core
    internal readonly SoundsManager soundsManager = new();
    internal LocalizationManager? localizationManager;
    internal SaveManager? saveManager;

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
    internal AdsManager? adsManager;
    internal AttributionManager? attributionManager;

    // Interface
    internal readonly UiManager uiManager = new();
    internal readonly TutorialManager tutorialManager = new();

    private const int FrameRate = 60;
    private const float QuitPatienceSeconds = 3;

    private bool initCompleted;

    public static GameManager? Instance
    {
        get => Runtime.Current.TryGet<GameManager>() is { IsDestroyed: false } manager ? manager : null;
        private set => Runtime.Current.Provide(value!);
    }

    /// <summary>Off, the managers stand in the scene unstarted, for whoever wants to run only some of them.</summary>
    internal bool StartsUp { get; init; } = true;

    private bool IsSaved => !playerManager.IsSaving && networkManager.IsProfileUploaded;

    /// <summary>The managers that are components; they enter the scene once <see cref="Game"/> answers.</summary>
    private Component[] SceneManagers =>
    [
        // Core
        soundsManager,

        // Content
        bundlesManager,

        // Rules
        playerManager, idleManager, salesManager,

        // Services
        networkManager, statsManager,

        // Interface
        uiManager, tutorialManager,
    ];

    /// <summary>Puts the game into the running engine and starts it against that back end.</summary>
    public static GameManager Launch(ServerAddress server)
    {
        Runtime.Current.Provide(server);
        return Runtime.Current.Root.AddChild(new GameManager());
    }

    /// <summary>Saves one last time; frames must go on meanwhile. True once disk and server have it, false after three seconds.</summary>
    public async Task<bool> SaveBeforeQuit()
    {
        var deadline = FrameTime.RealNow + QuitPatienceSeconds;
        if (initCompleted)
        {
            // A popup may hold a reward that it grants when it closes, even one that is still on its way.
            await Until(() => !uiManager.IsOpeningPopup || FrameTime.RealNow >= deadline);
            Guard.Run(() => uiManager.ClosePopups());
            playerManager.SaveAsync();
        }

        await Until(() => IsSaved || FrameTime.RealNow >= deadline);
        return IsSaved;
    }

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
        LogsManager.Instance.Init();
        StandIns.ProvideTo(Runtime.Current);
        foreach (var manager in SceneManagers)
            Object.AddChild(manager);
        if (StartsUp)
            InitOrExplain().Forget();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused || !initCompleted)
            return;

        playerManager.SaveAsync();
        LocalNotifications.ScheduleMissingDays();
    }
}

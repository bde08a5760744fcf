namespace Zorvik.Testing;

/// <summary>The whole game, headless, started the real way against the real server. An unexpected error fails the test.</summary>
public sealed partial class TestGame : HeadlessHost
{
    private const float StartUpPatienceSeconds = 120;

    /// <summary>Long enough for the preloader to fade and for whatever greets the player to open.</summary>
    private const float SettlingSeconds = 1;

    private readonly TestGameOptions options;

    private TestGame(TestGameOptions options, FakeClock? clock = null, MemoryFileStore? files = null)
        : base(options.Seed, options.ScreenSize, clock, files)
    {
        this.options = options;
        CrashReports.Captured += FailOnError;
        Runtime.Provide<MediatorBase>(Adverts);
        Runtime.Provide<INotificationService>(Notifications);
        Http.RespondLater(Forward);
        options.Prepare?.Invoke(this);

        Manager = GameManager.Launch(new ServerAddress(Server.Address) { IsCustom = options.IsServerCustom });
        Manager.OnConfigsParsed += Configure;
        Add(analytics);
    }

    public GameManager Manager { get; }

    public PlayerState Player => Manager.playerManager.PlayerState;

    public ConfigsManager Configs => Manager.configsManager;

    public FakeMediator Adverts { get; } = new();

    public NotificationSchedule Notifications { get; } = new();

    /// <summary>Starts a game and runs it until the map can be played.</summary>
    /// <param name="player">Shapes the profile that the server holds; it comes with the tutorial just finished.</param>
    /// <param name="away">How long ago that profile was saved.</param>
    /// <param name="configure">Changes the downloaded configuration before anything reads it.</param>
    public static TestGame Start(Action<PlayerState>? player = null, TimeSpan away = default, Action<ConfigsManager>? configure = null) =>
        Start(new TestGameOptions { Player = player, Away = away, Configure = configure });

    public static TestGame Start(TestGameOptions options) => Launch(options).RunToMap();

    /// <summary>Starts a game without running a frame, for tests of start-up itself.</summary>
    public static TestGame Launch(TestGameOptions options)
    {
        var game = new TestGame(options);
        game.profileToPlant = options.IsNewPlayer ? null : game.MakeProfile();
        game.Clock.Advance(options.Away);
        return game;
    }

    public TestGame RunToMap()
    {
        RunUntil(() => Manager.IsMapOpen, StartUpPatienceSeconds);
        RunUntil(() => !Ui.IsOpeningPopup);

        // Start-up alone lasts long enough to earn a few drops, but only a test of an absence wants the welcome.
        if (options.Away == default)
            Ui.ClosePopup<EnterGamePopup>();
        Run(SettlingSeconds);
        return this;
    }

    /// <summary>Moves the device's clock at once, forward or back, and runs a second so that the game notices.</summary>
    public void Skip(TimeSpan time)
    {
        Clock.Advance(time);
        Run(1);
    }

    /// <summary>Closes the window as the desktop host does. True when the last save reached both disk and server.</summary>
    public bool Quit()
    {
        Runtime.SetPaused(true);
        var isSaved = Manager.SaveBeforeQuit();
        RunUntil(() => isSaved.IsCompleted);
        Runtime.Quit();
        Dispose();
        return isSaved.Result;
    }

    /// <summary>Quits, stays away, and starts the next run on the same device, which is returned.</summary>
    public TestGame Restart(TimeSpan away = default)
    {
        Quit();
        return LaunchAgain(away).RunToMap();
    }

    /// <summary>The next run on the same device, before its first frame. Without a <see cref="Quit"/> first, this is a crash.</summary>
    public TestGame LaunchAgain(TimeSpan away = default, TestGameOptions? changed = null)
    {
        Dispose();
        Clock.Advance(away);
        return new TestGame((changed ?? options) with { Away = away }, Clock, Files);
    }

    private static void FailOnError(CrashReportEvent report)
    {
        if (report.level == "error")
            EngineLog.Error($"{report.message} (after: {report.breadcrumbs.LastOrDefault()?.message})");
    }

    private void Configure()
    {
        if (!options.HasTutorial)
            Configs.commonConfig.disableTutorial = true;
        options.Configure?.Invoke(Configs);
    }

    private string MakeProfile()
    {
        var player = new PlayerState();
        player.Init();
        player.InitComplete(Configs.gymsConfig);
        if (!options.HasTutorial)
        {
            player.tutorialState = TutorialState.Finished();
            player.circusState.ScheduleFirstStart(delayed: true);
        }

        options.Player?.Invoke(player);
        return GameJson.Serialize(player);
    }
}

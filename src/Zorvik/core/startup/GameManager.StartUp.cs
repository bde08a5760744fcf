/*
 * Takes the game from the empty scene to the open map. InitOrExplain runs Init, which awaits its
 * steps one by one; an exception that escapes a step ends the sequence and is logged and shown.
 * The steps hand login data on through a StartUpContext and otherwise share the manager fields, so
 * their order counts: the player must be there before the configuration is split by its group, and
 * the configuration must be parsed before the bundles and the managers use it.
 */
using System.Diagnostics;
using System.Globalization;

namespace Zorvik;

// From the empty scene to the map. The fractions are where the preloader's bar stands after each step.
public sealed partial class GameManager
{
    /// <summary>
    /// Both the wait handed to GetRefLink and the span over which the bar's waiting share grows, so
    /// one change keeps the two in step.
    /// </summary>
    private const int RefLinkWaitMsec = 3000;

    /// <summary>The configuration is parsed and nothing has read it yet.</summary>
    internal event Action? OnConfigsParsed;

    /// <summary>The start-up sequence; it ends on the map, or with its first exception.</summary>
    public async Task Init()
    {
        var stopwatch = Stopwatch.StartNew();

        // Only the login record needs the link, so everything before that record happens during the wait for it.
        attributionManager = new AttributionManager();
        // The context notes its creation time, so building it together with the request makes its
        // Age the time spent waiting for the link.
        var context = new StartUpContext(attributionManager.GetRefLink(RefLinkWaitMsec));

        localizationManager = new LocalizationManager();
        GameTemplates.Register();
        // SetProgress skips the bar while preloaderScreen is null, so the screen opens before the
        // first step that reports progress.
        preloaderScreen = await uiManager.OpenScreen<PreloaderScreen>(ScreenType.Preloader);
        StartEngineServices();

        await Identify(context);
        await ExplainLongWait(ObtainPlayer(context));
        await LoadConfigs();
        await LoadBundlesAndRefLink(context);
        // The loop in LoadBundlesAndRefLink ends only once the link task is complete, so this
        // await returns at once, or throws if that task failed.
        TrackLogin(context, await context.RefLink);
        StartManagers();

        await OpenMap();
        EngineLog.Info($"Init completed: {stopwatch.ElapsedMilliseconds} ms.");

        // The dialog takes the place of Enter, so the enter popup, the notifications and the start
        // of the tutorial are skipped.
        if (context.needToUpdateApp)
            ShowUpdateDialog();
        else
            Enter();
    }

    private static async Task InitAnalytics()
    {
        var sdk = Runtime.Current.Get<IAnalyticsSdk>();
        var status = await sdk.CheckDependencies();
        if (status == DependencyStatus.Available)
            sdk.IsCollectionEnabled = true;
        else
            EngineLog.Error($"The analytics dependencies are not available: {status}");
    }

    /// <summary>
    /// StartEngineServices does not await this task, so an analytics failure is logged here and
    /// start-up goes on without it.
    /// </summary>
    private static async Task InitServices()
    {
        try
        {
            await InitAnalytics();
        }
        catch (Exception error)
        {
            Log.e("Init services exception", error);
        }
    }

    private static string GetRequestAdvId() => Device.Current.AdvertisingId;

    private async Task InitOrExplain()
    {
        try
        {
            await Init();
        }
        catch (Exception error)
        {
            // Logging comes before ShowFailure, which may have to read the local save first, so
            // the error is on record even if that fails.
            EngineLog.Exception(error);
            Log.e("Start-up exception", error);
            await ShowFailure(error);
        }
    }

    private void StartEngineServices()
    {
        SetProgress(0);
        InitServices().Forget();
        SetProgress(0.01f);

        Object.AddChild(new ResourceEngine(GameStorage.Create()));
        ResourceEngine.Init();
        ServerConfig.Init();
        uiManager.InitNavigationDrawer(Object);
        soundsManager.Init();
        soundsManager.PlayMusic("Sounds/theme_loading", doLoop: true);
        SetProgress(0.02f);
    }

    private async Task Identify(StartUpContext context)
    {
        saveManager = new SaveManager();
        var bridge = QuelpaHelper.Init();
        var socialManager = Runtime.Current.TryGet<ISocialManager>() ?? new QuelpaSocialManager();
        socialManager.Init();
        networkManager.Init();
        SetProgress(0.03f);

        await bridge.Initialization;
        var (authData, forceReload) = await socialManager.Auth();
        // A login without data becomes an empty AuthData, so the log line below and the later
        // steps need no null check.
        context.authData = authData ?? new AuthData();
        context.forceReload = forceReload;
        EngineLog.Info($"Social authorization success: {context.authData.isAuth} {forceReload}");
        SetProgress(0.04f);

        // The link was asked for at the very start and is awaited beside the downloads; its step is passed here all the same.
        SetProgress(0.05f);
        context.advId = GetRequestAdvId();
        SetProgress(0.06f);
    }

    private async Task LoadConfigs()
    {
        configsManager.configsUrl = string.Format(CultureInfo.InvariantCulture, ServerConfig.ConfigsUrl, Device.Current.AppVersion);
        // Maps the download's own 0 to 1 onto this step's part of the bar: a share of 0.5 shows as
        // 0.25.
        configsManager.SetProgressCallback(ProgressBetween(0.2f, 0.3f));
        await configsManager.LoadConfigs();

        // Needs the player that ObtainPlayer brought, and goes before Deserialize so that the
        // group is known when the configuration is parsed.
        configsManager.InitSplitTest(playerManager.PlayerState.abGroup);
        configsManager.Deserialize();
        OnConfigsParsed?.Invoke();
        if (!configsManager.commonConfig.hidePreloaderGirls)
            preloaderScreen?.ShowGirls();
        Migrations.InstructorMigration(playerManager);
        networkManager.SetSecureHash(configsManager.commonConfig.secureHash);
        statsManager.Init();
    }

    // The bar follows the slower of the two, so that it never stands full while the game still waits.
    private async Task LoadBundlesAndRefLink(StartUpContext context)
    {
        var bundlesShare = 0f;
        bundlesManager.Init(forceLoad: false);
        // Only stores the share; the loop below weighs it against the wait for the link and
        // reports once a frame.
        bundlesManager.SetProgressCallback(share => bundlesShare = share);
        var manifest = configsManager.ConfigsManifest!;
        var bundles = bundlesManager.LoadInitialBundles(
            manifest.GetBundleNames(BundleLayout.Base),
            manifest.GetBundleNames(BundleLayout.Back),
            allowBackgroundLoading: playerManager.IsTutorialActive);
        PrewarmMapArt(bundles).Forget();

        var report = ProgressBetween(0.3f, 0.9f);
        while (!bundles.IsCompleted || !context.RefLink.IsCompleted)
        {
            // With the link pending for 1.5 of its 3 seconds and the bundles at 0.8, the smaller
            // share, 0.5, puts the bar at 0.3 + 0.5 * 0.6 = 0.6. Past 3 seconds the quotient
            // exceeds 1, and the bundles' share is then the smaller.
            var waitedShare = context.RefLink.IsCompleted ? 1 : context.Age / TimeSpan.FromMilliseconds(RefLinkWaitMsec);
            report(Math.Min(bundlesShare, (float)waitedShare));
            await NextFrame();
        }

        // The loop also ends when the download fails; this await rethrows that failure before the
        // bar is filled.
        await bundles;
        report(1);
    }

    private async Task PrewarmMapArt(Task bundles)
    {
        // Waits for success and not just for completion, so a failed download never leads to
        // prewarming.
        await Until(() => bundles.IsCompletedSuccessfully);
        StartRoutine(MapArt.Prewarm(playerManager.PlayerState.CurrentGym));
    }

    private void StartManagers()
    {
        SetProgress(0.91f);
        NumberExtension.LocalesUpdated();
        // Subscribed before TryLoadLanguageFromConfigs below, so a language change made there also
        // refreshes the number formats and the player's texts.
        Game.Locales.OnLangChange += OnLanguageChanged;
        SetProgress(0.92f);

        adsManager = new AdsManager();
        adsManager.Init(false).Forget();
        SetProgress(0.93f);
        SetProgress(0.94f);

        salesManager.Init();
        SetProgress(0.95f);

        questsManager = new QuestsManager();
        questsManager.Init(playerManager.PlayerState);
        SetProgress(0.96f);

        playerManager.InitComplete();
        Game.Locales.TryLoadLanguageFromConfigs();
        SetProgress(0.97f);

        CheckTutorial();
        SetProgress(0.98f);

        idleManager.SetDelegate(playerManager).Init().Run();
        SetProgress(0.99f);
    }

    private void OnLanguageChanged()
    {
        NumberExtension.LocalesUpdated();
        playerManager.LocalesUpdated();
    }
}

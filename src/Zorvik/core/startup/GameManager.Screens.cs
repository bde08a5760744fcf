namespace Zorvik;

// What start-up shows, and how it hands the game over to the player.
public sealed partial class GameManager
{
    private const float TutorialDelaySeconds = 0.5f;

    /// <summary>Null before it opens and once the map replaces it.</summary>
    private PreloaderScreen? preloaderScreen;

    /// <summary>How far start-up has come, from 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>Each value that the preloader's bar is given, as it is given.</summary>
    internal event Action<float>? OnProgress;

    public bool IsMapOpen { get; private set; }

    private void SetProgress(float progress)
    {
        Progress = progress;
        OnProgress?.Invoke(progress);
        preloaderScreen?.SetProgress(progress);
    }

    private Action<float> ProgressBetween(float from, float to) => share => SetProgress(float.Lerp(from, to, share));

    /// <summary>Start-up waits for the server for as long as it takes, but not behind a bar that just stands still.</summary>
    private async Task ExplainLongWait(Task serverWork)
    {
        var patienceEnd = FrameTime.RealNow + NetworkManager.RetrySeconds;
        await Until(() => serverWork.IsCompleted || FrameTime.RealNow >= patienceEnd);
        if (!serverWork.IsCompleted)
            preloaderScreen?.SetNotice(Game.Locales.Get("server_silent"));

        try
        {
            await serverWork;
        }
        finally
        {
            preloaderScreen?.SetNotice("");
        }
    }

    private async Task OpenMap()
    {
        try
        {
            uiManager.Init(await uiManager.OpenScreen<MapScreen>(ScreenType.Map, ProgressBetween(0.99f, 1)));
            SetProgress(1);
            IsMapOpen = true;
        }
        finally
        {
            preloaderScreen = null;
        }
    }

    private void CheckTutorial()
    {
        var player = playerManager.PlayerState;
        if (player.IsTutorialActive && configsManager.commonConfig.disableTutorial)
            player.tutorialState = TutorialState.Finished();

        if (player.IsTutorialActive)
            tutorialManager.Init(player.tutorialState!);
        else
            tutorialManager.DeactivateTutorial();
    }

    private void Enter()
    {
        initCompleted = true;
        Game.Ads.Reset(AdsType.Interstitial);
        ShowEnterPopup();
        LocalNotifications.ScheduleMissingDays();
        if (playerManager.IsTutorialActive)
            tutorialManager.After(TutorialDelaySeconds, tutorialManager.StartTutorial).Unscaled();
    }

    private void ShowEnterPopup()
    {
        var secondsSinceLastOffer = Epoch.Current - StoredSettings.GetInt(SavePrefKeys.LastClaimTwiceRewardKey);
        var isTooSoon = secondsSinceLastOffer < configsManager.increasingDropsConfig.refreshCooldownMin * TimeSpan.SecondsPerMinute;
        var drops = playerManager.PlayerState.GetUncollectedDropsAmount();
        if (playerManager.IsTutorialActive || isTooSoon || drops <= 0)
            return;

        StoredSettings.SetInt(SavePrefKeys.LastClaimTwiceRewardKey, Epoch.Current);
        uiManager.OpenPopup(PopupType.EnterGame, new EnterGamePopupData { uncollectedDrops = drops });
    }

    private void ShowUpdateDialog()
    {
        uiManager.ClosePopups();
        uiManager.BlockBackButton(true);
        uiManager.OpenPopup(PopupType.Confirm, new ConfirmPopupData
        {
            header = "",
            message = Game.Locales.Get("obsolete_app_version"),
            image = "Icons/BagOpenedBig",
            label = Game.Locales.Get("update"),
            isCloseHidden = true,
            isConfirmClosesPopup = false,
            confirmAction = _ => Game.UiManager.OpenLink(configsManager.commonConfig.storeLink),
        });
    }

    private async Task ShowFailure(Exception error)
    {
        var text = error switch
        {
            DamagedAccountException => Game.Locales.Get(await HasReadableSave() ? "account_damaged" : ForThisServer("account_and_save_damaged")),
            UnplayableProfileException => Game.Locales.Get(ForThisServer("profile_damaged")),
            _ => $"{Game.Locales.Get("startup_failed")}\n{error.Message}",
        };
        if (preloaderScreen is not null)
            preloaderScreen.ShowError(text);
        else
            presenter.ShowMessage(Game.Locales.Get("warning"), text, "Icons/SadGirl");
    }

    // Advice that leans on the save must have looked at it first.
    private async Task<bool> HasReadableSave() => saveManager is not null && await ReadLocalSave() is not null;

    /// <summary>The advice for a back end that the player has named, which keeps no database in the data folder.</summary>
    private static string ForThisServer(string key) => Runtime.Current.TryGet<ServerAddress>() is { IsCustom: true } ? key + "_remote" : key;
}

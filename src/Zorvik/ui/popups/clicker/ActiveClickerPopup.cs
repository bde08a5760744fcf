/*
 * Runs one game from setup to its win or loss. SetData loads the level, points and clock and
 * starts the routines, but isPaused holds the countdown until the player presses startButton.
 * StartTimer then wakes the speedometer, whose points reach OnTap and AddPoints, and AddPoints
 * calls Win when the bar is full. StartTimer and Pause switch the stage, falling items and
 * speedometer together with isPaused, so these should change through them.
 */
namespace Zorvik.UI.Popups;

/// <summary>The timed tapping game: fill an athlete's points bar before the clock runs out, and win a photo of her.</summary>
public sealed partial class ActiveClickerPopup : BasePopup
{
    private const string ClickerTheme = "Sounds/theme_active_clicker";
    private const int TapSounds = 2;
    private const int PointsOfUnknownLevel = 1000;
    private const float DiscountPerDetailsLevel = 0.1f;
    private const int SecondsWithSavedPoints = 5;
    private const float SyncSeconds = 0.5f;

    private ActiveClickerPopupData data = null!;
    private ActiveClickerLevel? levelData;
    private ClickerHistory history = null!;
    private PointsLock pointsLock = null!;
    private bool isTutorGame;
    /// <summary>
    /// True from the outset, because SetData starts Countdown before the player has pressed
    /// anything.
    /// </summary>
    private bool isPaused = true;
    /// <summary>
    /// Stays set across pauses, so that a resume does not send the start statistics again.
    /// </summary>
    private bool isStarted;

    // From the first start until the win or the loss, pauses included.
    private bool isGameActive;
    /// <summary>
    /// Guards RestoreMapMusic, which both OnUserClickClose and Exit call.
    /// </summary>
    private bool isThemePlaying;
    private int clicks;

    public int CurrentPoints { get; private set; }

    public int NeededPoints { get; private set; }

    public ActiveClickerPopupMode Mode
    {
        get;
        private set
        {
            field = value;
            var showsGame = value == ActiveClickerPopupMode.Active;
            rules.SetShown(!showsGame);
            stage.IsGirlShown = showsGame;
            closePopupButton.SetInteractable(showsGame);
            SetBonusButtonsInteractable(showsGame && isBonusOffered, isGrayScale: false);
        }
    }

    private static ActiveClickerConfig Config => Game.ConfigsManager.activeClickerConfig;

    private static CommonConfig Common => Game.ConfigsManager.commonConfig;

    private static PlayerManager Player => Game.PlayerManager;

    private GymEquipmentType Girl => data.gymEquipmentType;

    private bool IsChampionship => data.mode == ActiveClickerMode.Championship;

    private bool UsesPointsLock => !IsChampionship && Common.activeClickerLose;

    // A piece that is still boxed has level -1, which would make every tap worthless.
    private int DetailsLevel => Math.Max(Player.PlayerState.GetGymEquipmentStateByType(Girl, createIfNull: false)?.detailsLevel ?? 0, 0);

    // An upgraded apparatus either lowers the goal or multiplies the taps, never both.
    private int DetailsLevelPoints => Common.detailsBonus ? 1 : DetailsLevel + 1;

    public override void SetData(object? popupData)
    {
        // Comes first, since Girl and IsChampionship read it, and the history, points and music
        // setup below depend on them.
        data = (ActiveClickerPopupData)popupData!;
        (history, pointsLock) = (new ClickerHistory(Girl), new PointsLock(Girl));
        isTutorGame = Player.IsTutorialActive && Game.TutorialManager?.IsCurrentSection(TutorialSection.ActiveClicker) == true;
        IsCloseLocked = isTutorGame;

        StartMusic();
        stage.Init(Girl, Player.PlayerState.CurrentGym);
        titleText.Text = Game.Equipments.GirlName(Girl);
        speedometerView.Init();
        speedometerView.Activate(false);
        // Must come before the clock: LoadPoints may turn parked points into saved ones, and
        // StartingSeconds looks at SavedPoints to choose the length of the game.
        SetUpPoints();
        clock.Init(StartingSeconds(), totalAdditionalTime: Config.adsBonusTime * Config.adsTimeLimit);
        SetUpBonusTime();
        // Comes after SetUpBonusTime, because setting Mode applies the isBonusOffered value chosen
        // there.
        ShowRulesOnce();

        StartRoutine(Countdown());
        Repeat(SyncSeconds, SyncSpeed);
        dropItemsContainer.Active = Common.activeClickerDrop;
        if (Common.activeClickerDrop)
            StartRoutine(SpawnDropItems());
    }

    public override void Exit()
    {
        StopRoutines();
        RestoreMapMusic();
        Player.EndClickerGame();
    }

    protected override void OnCreate()
    {
        startButton.onClick += StartTimer;
        adsButton.onClick += AdsButtonClick;
        gemsButton.onClick += AdsButtonClick;
        infoButton.onClick += InfoButtonClick;
        rules.okButton.onClick += InfoButtonClick;
        closePopupButton.onClick += OnUserClickClose;
        lockPanel.skipButton.onClick += SkipTimerClick;
        speedometerView.OnPointsReceived += OnTap;
        appearanceFx = "Sounds/open_active_clicker";
        base.OnCreate();
        KeepInSafeArea();
    }

    protected override void OnUserClickClose()
    {
        base.OnUserClickClose();
        // Closing before the first start, or after the game has ended, sends no end statistics.
        if (isGameActive)
            SendEndStats(win: false, close: true);
        data.onClose?.Invoke();
        RestoreMapMusic();
    }

    private void SetUpPoints()
    {
        if (Config.GetEquipmentDataByType(Girl) is { } ladders)
        {
            levelData = IsChampionship ? ladders.GetChampionshipDataByLevel(data.level) : ladders.GetLevelDataByLevel(data.level);
            NeededPoints = PointsToWin();
        }

        // Without the lock, CurrentPoints keeps its initial zero and nothing is read from the
        // device.
        if (UsesPointsLock)
        {
            CurrentPoints = pointsLock.LoadPoints();
            lockPanel.Init(pointsLock, levelData, NeededPoints);
        }

        puzzleProgress.Init(levelData, NeededPoints);
        UpdatePoints();
    }

    /// <summary>
    /// The tutorial has its own goal, which skips the dynamic factor but not the discount. For
    /// example, 500 points with a factor of 3 make 1500; at details level 2 the discount is 20
    /// percent, which leaves 1200.
    /// </summary>
    private int PointsToWin()
    {
        var factor = Config.dynamicPoints ? Config.maxPointsFactor : 1;
        var points = isTutorGame ? Common.tutorExtendedNeededPoints : factor * (levelData?.neededPoints ?? PointsOfUnknownLevel);
        return Common.detailsBonus ? (int)MathF.Floor((1 - DetailsLevel * DiscountPerDetailsLevel) * points) : points;
    }

    /// <summary>
    /// Saved points shorten the game to five seconds, as part of the bar is already filled.
    /// Otherwise it gets the default time, plus the extra seconds in the tutorial.
    /// </summary>
    private int StartingSeconds() => Common.activeClickerLose && pointsLock.SavedPoints > 0
        ? SecondsWithSavedPoints
        : Config.defaultTime + (isTutorGame ? Common.tutorExtendedAddClickerTime : 0);

    private void ShowRulesOnce()
    {
        // Read before the flag is written below, so the rules open by themselves only while it is
        // not yet stored.
        var isKnown = StoredSettings.GetInt(SavePrefKeys.ActiveClickerInfoShownKey) == 1;
        Mode = isKnown ? ActiveClickerPopupMode.Active : ActiveClickerPopupMode.Info;
        StoredSettings.SetInt(SavePrefKeys.ActiveClickerInfoShownKey, 1);
    }

    private void InfoButtonClick()
    {
        // The rules can be closed at any time, but opened only outside a running game; a paused
        // game still counts as running.
        if (Mode == ActiveClickerPopupMode.Info)
            Mode = ActiveClickerPopupMode.Active;
        else if (!isGameActive)
            Mode = ActiveClickerPopupMode.Info;
    }

    /// <summary>Starts the game, or resumes it after a pause. The press counts as a tap.</summary>
    private void StartTimer()
    {
        if (!isStarted)
        {
            isStarted = isGameActive = true;
            SendStartStats();
        }

        isPaused = false;
        startButton.Active = false;
        dropItemsContainer.Active = Common.activeClickerDrop;
        stage.Exercise();
        speedometerView.Activate(true);
        speedometerView.Click();
    }

    /// <summary>
    /// Does not show startButton. StartTimer, the handler of that button, clears isPaused, so a
    /// caller that wants the game to go on must show the button itself.
    /// </summary>
    private void Pause(bool withHeart = true)
    {
        isPaused = true;
        dropItemsContainer.Active = false;
        stage.Rest();
        speedometerView.Activate(false, withHeart);
    }

    private void OnTap(int gaugePoints)
    {
        // The remainder alternates the file number: clicks 0, 1 and 2 play sounds 1, 2 and 1.
        Game.Sounds.PlayFX($"Sounds/tap_heart_{clicks++ % TapSounds + 1}", cache: false);
        hearts.FlyIcon();
        var points = Config.dynamicPoints ? gaugePoints : Config.pointsByTap;
        // With detailsBonus off, details level 2 triples a tap, so 4 points become 12 before any
        // energy bonus.
        AddPoints(DetailsLevelPoints * points * (DoublePointsMode ? EnergyFactor : 1));
    }

    private void AddPoints(int points)
    {
        // Capped so that the equality test below cannot be jumped over: 995 plus 12 with a goal of
        // 1000 gives exactly 1000 and wins.
        CurrentPoints = Math.Min(CurrentPoints + points, NeededPoints);
        UpdatePoints();
        if (CurrentPoints == NeededPoints)
            Win();
    }

    private void UpdatePoints() => puzzleProgress.SetValue(CurrentPoints);

    private void SyncSpeed()
    {
        // The pace follows the tapping only during play: a ClickCountFract of 0 gives pace 1, and
        // 0.5 gives 1.5.
        if (!isPaused)
            stage.Pace = 1 + speedometerView.ClickCountFract;
    }

    private void StartMusic()
    {
        isThemePlaying = true;
        Game.Sounds.Stop(MapScreen.Music);
        Game.Sounds.PlayMusic(ClickerTheme);
    }

    private void RestoreMapMusic()
    {
        if (!isThemePlaying)
            return;

        isThemePlaying = false;
        Game.Sounds.Stop(ClickerTheme);
        Game.Sounds.PlayMusic(MapScreen.Music);
    }
}

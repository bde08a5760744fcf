/*
 * Decides which photo control a station shows and what a tap on it opens. UpdatePhotoIcon compares
 * the player's puzzle and championship levels with the configured ladders and passes the outcome
 * to ShowPhotoControls. A tap goes through OpenActiveClickerPopup to a puzzle game while photo
 * levels remain, and afterwards to a championship. The lock time read by InitTimer feeds both the
 * icon's state and its countdown.
 */
namespace Zorvik.UI.Map;

// The way into the athlete's tapping game: first for her photo levels, then for her championships.
public sealed partial class UiGymEquipmentView
{
    private const int SecondsInMinute = (int)TimeSpan.SecondsPerMinute;
    private const int SecondsInHour = (int)TimeSpan.SecondsPerHour;

    /// <summary>The epoch second until which a lost game locks the athlete.</summary>
    private int timer;
    /// <summary>
    /// The countdown last written to the icon, kept so that the text is built again only when its
    /// unit or number changes.
    /// </summary>
    private (string Key, int Amount)? shownCountdown;

    /// <summary>
    /// During this tutorial step UpdatePhotoIcon must keep its hands off, since its ordinary branch
    /// for an active tutorial would hide the icon.
    /// </summary>
    private bool IsIconShownByTutorial =>
        type == GymEquipmentType.Equipment2
        && Player.IsTutorialActive
        && Game.TutorialManager?.IsCurrentSection(TutorialSection.ActiveClicker, step: 0) == true;

    public void UpdatePhotoIcon()
    {
        if (IsIconShownByTutorial)
            return;

        var puzzleLevel = Player.GetOrCreatePuzzleStateByType(type).level;
        if (ClickerDataOf(type) is not { } data || Player.IsTutorialActive || Common.disableActiveClicker || !State.IsActivated)
        {
            ShowPhotoControls(isPlayable: false, nextPhoto: null);
        }
        else if (AreAllWon(data.levels, puzzleLevel))
        {
            // With the photo levels won, the icon stays only while a championship is left to play.
            ShowPhotoControls(!AreAllWon(data.championships, Player.GetOrCreateChampionshipStateByType(type).level), nextPhoto: null);
        }
        else
        {
            var unlocked = data.GetLastUnlockedLevel(State.cachedMaxLevel);
            // The ring aims at the level after the last unlocked one, but not below the one to be
            // played nor above the last. With 3 to be played of 5, unlocked 1 gives 3, 3 gives 4
            // and 5 gives 5. Clamp throws if its lower bound exceeds the upper; the branch above
            // rules that out, because an unfinished ladder ends at puzzleLevel or higher.
            var nextLevel = Math.Clamp(unlocked + 1, puzzleLevel, data.levels[^1].level);
            ShowPhotoControls(unlocked >= 1 && unlocked >= puzzleLevel, Common.iconGirl ? WayTo(data, nextLevel) : null);
        }
    }

    public void InitTimer()
    {
        // With the lock switched off in the configuration the time is 0, which has long passed, so
        // the icon shows its heart.
        timer = Common.activeClickerLose ? new PointsLock(type).ClickerTimer : 0;
        photoIcon.SwitchToTimer(Epoch.Current < timer);
    }

    public void ActivateClickerForTutorial()
    {
        photoIcon.SetData(type, PhotoIconClick);
        photoIcon.Active = true;
    }

    public void PhotoIconClick() => OpenActiveClickerPopup(type);

    public void OpenActiveClickerPopup(GymEquipmentType girl)
    {
        var puzzleLevel = Player.GetOrCreatePuzzleStateByType(girl).level;
        if (ClickerDataOf(girl) is not { } data)
            return;

        if (AreAllWon(data.levels, puzzleLevel))
            OpenChampionship(girl, data);
        else
            OpenGame(girl, ActiveClickerMode.Puzzles, puzzleLevel, onClose: InitTimer);
    }

    private static ActiveClickerEquipmentData? ClickerDataOf(GymEquipmentType girl) =>
        Game.ConfigsManager.activeClickerConfig.GetEquipmentDataByType(girl);

    /// <summary>
    /// Looks only at the last entry, so the ladder must be sorted by rising level. If it ends at 5,
    /// a player due to play 5 is not done and one due to play 6 is. An empty ladder counts as won.
    /// </summary>
    private static bool AreAllWon(List<ActiveClickerLevel> ladder, int levelToPlay) => ladder.Count == 0 || ladder[^1].level < levelToPlay;

    private static void OpenChampionship(GymEquipmentType girl, ActiveClickerEquipmentData data)
    {
        var championship = Player.GetOrCreateChampionshipStateByType(girl);
        if (AreAllWon(data.championships, championship.level))
            return;

        // If the championship has no entry, the comparison with null is false, and only isUnlocked
        // can skip the popup.
        if (championship.isUnlocked || championship.adViewsCount >= data.GetChampionshipDataByLevel(championship.level)?.neededAdViews)
        {
            Play();
            return;
        }

        var ticket = new ChampionshipPopupData { gymEquipmentType = girl, level = championship.level, onUnlocked = Play };
        Game.UiManager.OpenPopup(PopupType.Championship, ticket);

        void Play() => OpenGame(girl, ActiveClickerMode.Championship, championship.level, onClose: null);
    }

    private static void OpenGame(GymEquipmentType girl, ActiveClickerMode mode, int level, Action? onClose) => Game.UiManager.OpenPopup(
        PopupType.ActiveClicker, new ActiveClickerPopupData { gymEquipmentType = girl, mode = mode, level = level, onClose = onClose });

    /// <summary>How far the piece is from the level that unlocks a photo level; null once it is there.</summary>
    private (float Progress, int MissingLevels)? WayTo(ActiveClickerEquipmentData data, int photoLevel)
    {
        var opening = data.GetLevelDataByLevel(photoLevel)?.openingLevel ?? 0;
        var previousOpening = data.GetLevelDataByLevel(photoLevel - 1)?.openingLevel ?? 0;
        // With openings at 25 and 50 and the piece at level 30, this gives 5 / 25 = 0.2 and 20
        // missing levels. An entry that is not found counts as 0: as the target it yields null, as
        // the previous one it starts the way at level 0.
        return opening > State.level ? ((float)(State.level - previousOpening) / (opening - previousOpening), opening - State.level) : null;
    }

    private void ShowPhotoControls(bool isPlayable, (float Progress, int MissingLevels)? nextPhoto)
    {
        // The energy drink hides the icon only. Its picture, click and lock are still set below.
        photoIcon.Active = isPlayable && !isEnergyDrinkEnabled;
        if (isPlayable)
        {
            photoIcon.SetData(type, PhotoIconClick);
            InitTimer();
        }

        photoProgress.Active = nextPhoto is not null;
        if (nextPhoto is var (progress, missingLevels))
            photoProgress.SetData(type, progress, missingLevels);
    }

    private void UpdateLockCountdown()
    {
        var secondsLeft = timer - Epoch.Current;
        // Whole units are rounded down: 7300 seconds show 2 hours, exactly 3600 show 60 minutes,
        // and 59 show 0 minutes. Below one second the last text is left standing.
        var countdown = secondsLeft > SecondsInHour
            ? (Key: "photo_lock_hours", Amount: secondsLeft / SecondsInHour)
            : (Key: "photo_lock_minutes", Amount: secondsLeft / SecondsInMinute);
        if (secondsLeft < 1 || countdown == shownCountdown)
            return;

        shownCountdown = countdown;
        photoIcon.SetTimer(Game.Locales.Get(countdown.Key, countdown.Amount));
    }
}

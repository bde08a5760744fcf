/*
 * Shows a countdown with two progress bars, one for the saved points and one for the parked
 * points. Init supplies the lock and fills the bars once; after that OnFrame refreshes only the
 * time, and the panel deactivates itself when none is left. Clicks on the two exposed buttons are
 * left to the owner.
 */
namespace Zorvik.UI.Popups;

/// <summary>Covers the clicker while the points of a lost game wait for midnight, and offers to play on without them.</summary>
public sealed class PointsLockPanel : Component
{
    internal readonly SceneButton skipButton = Kit.Button("active_clicker_lock_skip", Hue.Blue);
    internal readonly CloseButton closePopupButton2;

    private readonly Label clickerTimerText = Kit.Caption().Font(Theme.HeadingFont);
    private readonly PuzzleProgress savedProgress = new(Theme.CellWidth - 40);
    private readonly PuzzleProgress savedProgressYellow = new(Theme.CellWidth - 40, Hue.Gold);
    private readonly Window window;
    private PointsLock? pointsLock;

    /// <summary>
    /// The window is put together here rather than in Build, so closePopupButton2 is set as soon as
    /// the panel has been constructed.
    /// </summary>
    public PointsLockPanel()
    {
        window = Kit.Window(
            "active_clicker_lock_title",
            Kit.Stage(Hue.Blue, 340, Kit.Picture("Icons/DailyAlarm", 220).At(0, 46), Kit.Pill(clickerTimerText, 300).At(0, -112)),
            Kit.Body("active_clicker_lock_message"),
            Kit.Well(Kit.Note("active_clicker_lock_now"), savedProgress, Kit.Note("active_clicker_lock_later"), savedProgressYellow),
            skipButton);
        closePopupButton2 = window.Object.Find<CloseButton>()!;
    }

    public void Init(PointsLock pointsLock, ActiveClickerLevel? levelData, int neededPoints)
    {
        this.pointsLock = pointsLock;
        // Each bar needs its Init first, because SetValue divides by the neededPoints stored
        // there.
        savedProgress.Init(levelData, neededPoints);
        savedProgress.SetValue(pointsLock.SavedPoints);
        savedProgressYellow.Init(levelData, neededPoints);
        savedProgressYellow.SetValue(pointsLock.ParkedPoints);
        ShowTimeLeft();
    }

    protected override void Build() => this.Stretch().With(new Image { Color = Theme.Dim }.Stretch(), window);

    protected override void OnFrame() => ShowTimeLeft();

    private void ShowTimeLeft()
    {
        // Before Init there is no lock, which counts as 0 seconds and hides the panel.
        var secondsLeft = pointsLock?.SecondsLeft ?? 0;
        clickerTimerText.Text = Epoch.SecondsToCountdown(secondsLeft);
        // Init also comes through here, so a new lock with time left shows a hidden panel again.
        Active = secondsLeft > 0;
    }
}

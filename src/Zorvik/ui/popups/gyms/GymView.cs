/*
 * Decides what a gym's row shows and what a tap on it does. Init wires the row, settles whether
 * the gym is open and starts the updates that run every second; after that, GymsPopup passes in
 * new drops through UpdateDrops. The result is kept in isOpened, which SetOpened alone writes and
 * Click reads: an open gym is reported through OnClick, a closed one explains itself in a notice.
 * The circus row changes state while it is on screen, as UpdateCircus follows the event.
 */
namespace Zorvik.UI.Popups;

/// <summary>One gym in the list: whether it can be entered, the drops that wait in it, its instructor and the circus' countdown.</summary>
public sealed partial class GymView(GymType gymType) : Component
{
    private static readonly Color ClosedShade = Color.Hex(0x9288C4);

    private readonly GymData? gymData = Game.ConfigsManager.gymsConfig.GetGymData(gymType);

    private bool isOpened;

    public event Action<GymType>? OnClick;

    public GymType GymType => gymType;

    private static CircusManager Circus => Game.PlayerManager.Circus;

    /// <summary>
    /// A gym missing from the config counts the same as an inactive one.
    /// </summary>
    private bool IsOffered => gymData is { isActive: true };

    /// <summary>
    /// Call it once per row: each call adds the click handlers and the timers again.
    /// </summary>
    public void Init(Action<GymType> onClick)
    {
        OnClick += onClick;
        button.onClick += Click;
        titleText.Text = GetTitle();
        ShowInfo(IsOffered);
        // Gym1 and Gym4 need no entry in openedGyms; for Gym4 the circus event has the last word
        // below.
        SetOpened(gymType is GymType.Gym1 or GymType.Gym4 || Game.PlayerManager.PlayerState.openedGyms.Contains(gymType));
        // Leaves before the timers start, because UpdateInstructorTime would write over the lock
        // message.
        if (IsOffered && !isOpened)
        {
            ShowLocked();
            return;
        }

        this.EverySecond(UpdateInstructorTime);
        if (gymType == GymType.Gym4)
            InitCircus();
    }

    public void UpdateDrops(BigInteger drops) => totalDrops.Text = drops.Short();

    protected override void OnDestroy() => OnClick = null;

    private string GetTitle() => gymType switch
    {
        GymType.Gym1 => Game.Locales.Get("gym1"),
        GymType.Gym2 => Game.Locales.Get("gym2"),
        GymType.Gym3 => Game.Locales.Get("gym3"),
        GymType.Gym4 => Game.Locales.Get("gym4"),
        _ => "",
    };

    /// <summary>
    /// Reads isOpened at the moment of the tap, since the circus can open or close while the list
    /// is up.
    /// </summary>
    private void Click()
    {
        if (isOpened)
            OnClick?.Invoke(gymType);
        else
            Game.UiManager.ShowNotify(WhyClosed(), "Icons/IconLock");
    }

    /// <summary>What keeps the player out, in the words that the row shows for it.</summary>
    private string WhyClosed() =>
        closedText.Active ? closedText.Text : timer.Active ? timerText.Text : Game.Locales.Get("gym_locked");

    /// <summary>
    /// Three looks: an open gym glows, an offered but closed one is shaded under a padlock, and one
    /// not on offer keeps its plain picture, as the note already tells why.
    /// </summary>
    private void SetOpened(bool value)
    {
        glow.Active = isOpened = value && IsOffered;
        gymImage.Color = isOpened || !IsOffered ? Color.White : ClosedShade;
        padlock.Active = !isOpened && IsOffered;
    }

    /// <summary>
    /// With the circus switched off in the config, the row is closed for good, with the note and a
    /// "closed" title in place of figures and countdown.
    /// </summary>
    private void InitCircus()
    {
        if (Game.ConfigsManager.commonConfig.isCircusActive)
        {
            timer.Active = true;
            this.EverySecond(UpdateCircus);
            return;
        }

        SetOpened(false);
        ShowInfo(false);
        titleText.Text = Game.Locales.Get("gym_closed");
    }

    private void UpdateInstructorTime()
    {
        // Between events the circus row shows no instructor, even if one is still active there.
        var isClosedCircus = gymType == GymType.Gym4 && !Circus.PlayerState.isActive;
        instructorStateText.Text = !isClosedCircus && Game.PlayerManager.GetInstructorState(gymType) is { IsActive: true } instructor
            ? $"x{instructor.Factor}: {Epoch.SecondsToCountdown(instructor.GetLastTimeSec())}"
            : Game.Locales.Get("no_instructor");
    }

    private void UpdateCircus()
    {
        // Only the manager starts or ends an event, with its prizes and its popups; the row just spares the wait for its next check.
        Circus.CheckEvent();
        var isRunning = Circus.PlayerState.isActive;
        // Keeps the countdown at zero when the moment has passed but the state has not changed
        // yet.
        var seconds = Math.Max(0, isRunning ? Circus.GetLastEventTime() : Circus.GetTimeToStartNewEvent());
        // Repeated every second, so the row opens and closes together with the event.
        SetOpened(isRunning);
        timerText.Text = Game.Locales.Get(isRunning ? "event_timer" : "event_timer_start", Epoch.SecondsToFullTimeString(seconds));
    }
}

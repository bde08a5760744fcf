namespace Zorvik.Managers;

// Events and pauses alternate for ever. Each is counted from the moment its start is noticed.
public sealed partial class CircusManager
{
    private const int DebugOverdueSeconds = 5;
    private const int DebugEventSeconds = 1800;
    private const int DebugPauseSeconds = 60;
    private const float DebugSaveDelay = 0.2f;

    /// <summary>An event has started or ended.</summary>
    public event Action? OnCircusEventChanged;

    private static bool IsSwitchedOn => Game.ConfigsManager.commonConfig.isCircusActive;

    private static int DurationSeconds => CircusState.HoursToSeconds(Config.eventDurationHr);

    private static int IntervalSeconds => CircusState.HoursToSeconds(Config.eventIntervalHr);

    public void ShowInfoPopup() => Game.Presenter.ShowCircusRules();

    public void InitComplete() => PlayerState.isActive &= IsSwitchedOn;

    /// <summary>The seconds left in the running event; negative once it is over.</summary>
    public int GetLastEventTime() => PlayerState.startTime + DurationSeconds - Epoch.Current;

    public int GetTimeToStartNewEvent() => PlayerState.startTime - Epoch.Current;

    /// <summary>Starts or ends the event when that is due. A countdown that reaches zero leaves the change to this.</summary>
    public void CheckEvent()
    {
        if (!IsSwitchedOn || player.IsTutorialActive || !CheckEventState())
            return;

        if (PlayerState.isActive)
            StartNewCircusEvent();
        else
        {
            if (!player.IsInCommonGym)
                Game.Presenter.ShowGymList();

            CompleteCurrentCircusEvent();
        }

        OnCircusEventChanged?.Invoke();
        player.SaveAsync();
    }

    /// <summary>For the debug panel: starts an event with half an hour left, or ends it a minute before the next.</summary>
    public void ToggleEvent()
    {
        player.WithSavingLocked(() =>
        {
            PlayerState.startTime = Epoch.Current - DebugOverdueSeconds - (PlayerState.isActive ? DurationSeconds : 0);
            CheckEvent();
            PlayerState.startTime = Epoch.Current + (PlayerState.isActive ? DebugEventSeconds - DurationSeconds : DebugPauseSeconds);
        });
        player.After(DebugSaveDelay, () => player.TryToSave());
    }

    // Private, so that no event can start or end without the work that goes with it.
    private bool CheckEventState()
    {
        var secondsLeft = PlayerState.isActive ? GetLastEventTime() : GetTimeToStartNewEvent();
        if (secondsLeft >= 0)
            return false;

        PlayerState.startTime = Epoch.Current + (PlayerState.isActive ? IntervalSeconds : 0);
        PlayerState.isActive = !PlayerState.isActive;
        return true;
    }

    private void StartNewCircusEvent()
    {
        CompleteEvent();
        ShowInfoPopup();
        Game.Stats.Track(Stats.circus_event_start, new StartCircusTrackEvent { time = PlayerState.openedCounter });
    }

    private void CompleteCurrentCircusEvent()
    {
        var reached = PlayerState.drops + PlayerState.GetUncollectedDropsAmount();
        player.WithSavingLocked(() =>
        {
            Game.Stats.Track(Stats.circus_event_end, new EndCircusTrackEvent { time = PlayerState.openedCounter });
            PlayerState.openedCounter++;
            foreach (var index in UntakenPrizes(reached))
                GrantPrize(index, isAutoCollected: true);

            CompleteEvent();
        });
        Game.Presenter.ShowCircusComplete();
    }

    /// <summary>Wipes the wallet and the gym.</summary>
    private void CompleteEvent()
    {
        ChangeDrops(-PlayerState.drops);
        ChangeCoins(-PlayerState.coins);
        PlayerState.CompleteEvent();
        foreach (var type in Game.ConfigsManager.gymsConfig.GetGymData(GymType.Gym4)?.equipments ?? [])
        {
            player.PlayerState.GetGymEquipmentStateByType(type, createIfNull: true)?.Reset();
            AnnounceReset(type);
        }
    }
}

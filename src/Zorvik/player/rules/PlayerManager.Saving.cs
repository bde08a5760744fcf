namespace Zorvik.Managers;

// One save runs at a time. One that is asked for while another is in flight, or while saving is locked, is owed:
// however many were asked for, one more follows.
public sealed partial class PlayerManager
{
    public const string SaveId = "playerState";

    private const int SaveThrottleSeconds = 2;
    private const int ServerTagLength = 12;

    private Action? owedSaveCallbacks;
    private bool isSaveOwed;
    private bool isSaveInFlight;
    private bool isSavingLocked;
    private int lastActionTime;

    /// <summary>Each back end has a local save of its own, so that no server is ever handed another one's profile.</summary>
    public static string CurrentSaveId => Runtime.Current.TryGet<ServerAddress>() is { IsCustom: true } server
        ? $"{SaveId}-{CryptoHelper.ComputeSha256Hash(server.Root)[..ServerTagLength]}"
        : SaveId;

    /// <summary>Some change that asked to be saved is not on disk yet.</summary>
    public bool IsSaving => isSaveInFlight || isSaveOwed;

    /// <summary>Saves the record and, once the configuration is ready, uploads it. The callback runs whatever the outcome.</summary>
    public void SaveAsync(Action? cb = null)
    {
        isSaveOwed = true;
        owedSaveCallbacks += cb;
        StartOwedSave();
    }

    /// <summary>Saves when forced or when the last save is more than two seconds old.</summary>
    public void TryToSave(bool force = false)
    {
        var now = Epoch.Current;
        var wasClockSetBack = now < lastActionTime;
        if (force || wasClockSetBack || now - lastActionTime > SaveThrottleSeconds)
        {
            lastActionTime = now;
            SaveAsync();
        }
    }

    /// <summary>Keeps a change of several steps from being saved half done. The caller unlocks, then saves.</summary>
    public void LockSaving(bool locked) => isSavingLocked = locked;

    /// <summary>Makes a change of several steps with saving locked, even if one of them throws.</summary>
    public void WithSavingLocked(Action change)
    {
        var wasLocked = isSavingLocked;
        LockSaving(true);
        try
        {
            change();
        }
        finally
        {
            LockSaving(wasLocked);
        }
    }

    // Picks up a save that was held back by a lock whose holder did not save afterwards.
    protected override void OnFrame() => StartOwedSave();

    private void SaveNow() => TryToSave(force: true);

    private void StartOwedSave()
    {
        if (isSaveOwed && !isSaveInFlight && !isSavingLocked)
            StartSave();
    }

    // Apart from the check above, which runs on every frame and must not allocate this method's closure.
    private void StartSave()
    {
        var callbacks = owedSaveCallbacks;
        owedSaveCallbacks = null;
        isSaveOwed = false;
        isSaveInFlight = true;
        Game.SaveManager.SaveAsync(
            CurrentSaveId,
            PlayerState,
            _ =>
            {
                isSaveInFlight = false;
                StartOwedSave();
                callbacks?.Invoke();
            },
            ProfileRules.ReadSave);

        if (Configs.IsReady)
            Game.NetworkManager.UpdateProfile(PlayerState);
    }
}

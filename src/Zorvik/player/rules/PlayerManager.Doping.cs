/*
 * Prices, starts, extends and ends the doping boost. ActivateDoping first decides whether this
 * dose is paid and gives up before it changes anything if the gems are short; then it sets the
 * cooldown, adds the dose and takes the gems. The boost lives in PlayerState as an end time and a
 * factor that goes into the cached income of the equipment, so both starting and resetting work
 * those values out again before the event is raised.
 */
namespace Zorvik.Managers;

// Doping multiplies the income of the common gyms for a while.
public sealed partial class PlayerManager
{
    /// <summary>Carries whether doping now runs.</summary>
    public event Action<bool>? OnDopingModeChanged;

    /// <summary>Starts doping, for free once per cooldown, or extends and strengthens it; false when the gems are short.</summary>
    public bool ActivateDoping()
    {
        var config = Configs.dopingConfig;
        var isFree = Epoch.Current >= StoredSettings.GetInt(SavePrefKeys.NextFreeDopingDateKey);
        var isActive = Epoch.CurrentTicks < PlayerState.timeOfDopingEnd;
        Log.i($"ActivateDoping. isFree: {isFree}, isActive: {isActive}");

        // A dose taken while doping runs costs gems even if the free one is due, so the free one
        // stays available for a later fresh start.
        var isPaid = isActive || !isFree;
        if (isPaid && !CanPurchaseByGems(config.priceGems))
            return false;

        var cooldownSeconds = config.cooldownMin * (int)TimeSpan.SecondsPerMinute;
        if (!isPaid)
            StoredSettings.SetInt(SavePrefKeys.NextFreeDopingDateKey, Epoch.Current + cooldownSeconds);

        AddDose(config, isActive);
        var gems = isPaid ? config.priceGems : 0;
        // A dose that costs nothing changes no balance, so it is saved here instead.
        if (gems != 0)
            ChangeGems(-gems);
        else
            SaveNow();

        OnDopingModeChanged?.Invoke(true);
        Game.Stats.Track(Stats.get_dope, new GetDopeTrackEvent
        {
            is_free = gems == 0,
            s_hard = gems,
            factor = PlayerState.dopingFactor,
            duration_min = config.durationMin,
        });
        return true;
    }

    public void ResetDoping()
    {
        PlayerState.ResetDoping();
        UpdateAllStatesCachedValues();
        OnDopingModeChanged?.Invoke(false);
    }

    private void AddDose(DopingConfig config, bool isExtension)
    {
        // An extension counts from the old end, so no time is lost: with 3 minutes left and a
        // duration of 10, doping runs for 13.
        var start = isExtension ? PlayerState.timeOfDopingEnd : Epoch.CurrentTicks;
        // With factors 2, 3 and 5 a running 3 has index 1, so step 2 gives 5. From 5 the step is
        // 3, past the end, and only the time grows. A factor that is not in the list has index -1
        // and starts again at step 0.
        var step = isExtension ? Array.IndexOf(config.dopingFactors, PlayerState.dopingFactor) + 1 : 0;
        PlayerState.timeOfDopingEnd = start + (config.durationMin * TimeSpan.TicksPerMinute);
        if (step < config.dopingFactors.Length)
            PlayerState.dopingFactor = config.dopingFactors[step];

        UpdateAllStatesCachedValues();
    }
}

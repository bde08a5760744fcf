namespace Zorvik.Managers.Idle;

/// <summary>The instructor of one gym, who multiplies its income while she works. Times are in ticks.</summary>
public sealed class InstructorState
{
    public GymType gymType;
    public long endTime;
    public int baseFactor = PlayerState.StartInstructorFactor;
    public int boostedFactor = PlayerState.StartInstructorFactor;

    /// <summary>The end of the boost; 0 without one.</summary>
    public long boostedFactorTill;

    public bool IsActive { get; set; }

    public int Factor => Math.Max(baseFactor, boostedFactor);

    /// <summary>Whole seconds of working time left; negative after the end.</summary>
    public int GetLastTimeSec() => Epoch.TicksToSeconds(endTime - Epoch.CurrentTicks);

    public long GetEndTime() => endTime;

    public bool IsTimerActive() => endTime - Epoch.CurrentTicks >= Epoch.TicksInSecond;

    /// <summary>Hires her for the minutes that the shop row grants.</summary>
    public void Activate(int factor, ShopConfig config)
    {
        SetBaseFactor(factor);
        AddTime(config.MainReward.data.intParameter);
    }

    public void SetBaseFactor(int factor) => baseFactor = factor;

    public void AddTime(int durationMin)
    {
        var start = IsTimerActive() ? endTime : Epoch.CurrentTicks;
        endTime = start + (durationMin * TimeSpan.TicksPerMinute);
        IsActive = true;
    }

    public void Deactivate()
    {
        endTime = 0;
        IsActive = false;
    }

    public void ActivateBoostedFactor(int newFactor, int durationMin)
    {
        boostedFactor = newFactor;
        boostedFactorTill = Epoch.CurrentTicks + (durationMin * TimeSpan.TicksPerMinute);
    }

    public bool HasBoostedFactor() => boostedFactorTill > 0;

    public long GetBoostedFactorEndTime() => boostedFactorTill;

    public void DeactivateBoostedFactor()
    {
        boostedFactor = 0;
        boostedFactorTill = 0;
    }
}

using System.Text.Json.Serialization;

namespace Zorvik.Managers.Idle;

/// <summary>One piece of equipment: its level, its factors and its production cycle. Times are in ticks.</summary>
public sealed class GymEquipmentState
{
    /// <summary>The details level of a piece whose girl is not unlocked yet.</summary>
    public const int LockedDetailsLevel = -1;

    private const long Now = -1;

    // Float factors meet big integers in hundredths, which keeps two decimals of each.
    private const int Percent = 100;

    public GymEquipmentType type;
    public int level = 1;

    /// <summary>The highest level ever reached; a sale does not lower it.</summary>
    public int cachedMaxLevel = 1;

    /// <summary>The start of the running cycle.</summary>
    public long lastIncomeTime;

    public float incomeFactor = 1;
    public float speedFactor = 1;

    /// <summary>The details collected towards the next details level.</summary>
    public int details;

    public int detailsLevel;

    /// <summary>Produced and not yet collected.</summary>
    public BigInteger accumulatedDrops;

    /// <summary>The length of a cycle; 0 until it is worked out.</summary>
    [JsonIgnore] public long cachedCooldown;

    /// <summary>The drops of a cycle.</summary>
    [JsonIgnore] public BigInteger cachedIncome;

    public bool IsActivated { get; set; }

    public bool IsAutomated { get; set; }

    /// <summary>Runs exactly when the piece is activated and either automated or holding no drops.</summary>
    public bool IsTimerActive { get; set; }

    /// <summary>Whether its girl still waits for the details that unlock her.</summary>
    public bool IsLocked => detailsLevel <= LockedDetailsLevel;

    /// <summary>The length of a cycle, safe to divide by.</summary>
    public long CycleTicks => Math.Max(1, cachedCooldown);

    /// <summary>Works out the income and length of a cycle. Stored profiles rely on this single precision and order.</summary>
    public void CacheValues(float instructorFactor, float globalIncomeFactor, float globalSpeedFactor, GymEquipmentConfig equipmentConfig)
    {
        var efficiency = Game.ConfigsManager.GetEquipmentCurrentLevelEfficiency(detailsLevel);
        var gymPercent = new BigInteger(Saturating.Finite(globalIncomeFactor * Percent * instructorFactor));
        var ownPercent = new BigInteger(Saturating.Finite(((efficiency / Percent) + 1) * incomeFactor * Percent));
        var income = ownPercent * gymPercent * equipmentConfig.GetIncomeOnLevel(level) / (Percent * Percent);

        cachedIncome = BigInteger.Min(income, NumberExtension.maxBigInt);
        cachedCooldown = Math.Max(1, (long)(equipmentConfig.cooldown / (speedFactor * globalSpeedFactor)));
        UpdateTimerState();
    }

    /// <summary>How far the running cycle is, from 0 to 1.</summary>
    public float GetCurrentProgress(long currentTimeTicks = Now)
    {
        if (!IsTimerActive)
            return 1;

        var time = currentTimeTicks == Now ? Epoch.CurrentTicks : currentTimeTicks;
        var cycles = (float)(time - lastIncomeTime) / CycleTicks;
        return IsAutomated ? cycles - MathF.Floor(cycles) : Math.Clamp(cycles, 0, 1);
    }

    public void UpdateTimerState() => IsTimerActive = IsActivated && (IsAutomated || accumulatedDrops.IsZero);

    public void LevelUp(int levels)
    {
        level += levels;
        cachedMaxLevel = Math.Max(cachedMaxLevel, level);
    }

    public void IncreaseIncome(float factor) => incomeFactor = WholeFactor(incomeFactor * factor);

    public void IncreaseSpeed(float factor) => speedFactor = WholeFactor(speedFactor * factor);

    /// <summary>Hands the drops over. A manual piece starts anew; an automated one keeps its part of a cycle.</summary>
    public BigInteger CollectAccumulatedDrops()
    {
        var now = Epoch.CurrentTicks;
        IsTimerActive = true;
        lastIncomeTime = IsAutomated ? now - ((now - lastIncomeTime) % CycleTicks) : now;

        var collected = accumulatedDrops;
        accumulatedDrops = 0;
        return collected;
    }

    public void Activate()
    {
        IsActivated = true;
        StartCycle();
    }

    public void Automate()
    {
        IsAutomated = true;
        StartCycle();
    }

    public void AddDrops(BigInteger value) => accumulatedDrops = Saturating.Add(accumulatedDrops, value);

    public bool HasAccumulatedDrops() => accumulatedDrops.Sign > 0;

    /// <summary>Back to a piece that was never bought; its details and highest level stay.</summary>
    public void Reset()
    {
        IsTimerActive = false;
        IsActivated = false;
        IsAutomated = false;
        level = 1;
        accumulatedDrops = 0;
        cachedCooldown = 0;
        cachedIncome = 0;
        incomeFactor = 1;
        speedFactor = 1;
    }

    private static float WholeFactor(float factor) => MathF.Round(Saturating.Finite(factor), MidpointRounding.ToEven);

    private void StartCycle()
    {
        IsTimerActive = true;
        lastIncomeTime = Epoch.CurrentTicks;
    }
}

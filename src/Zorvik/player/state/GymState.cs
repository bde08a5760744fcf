using System.Text.Json.Serialization;

namespace Zorvik.Managers.Player;

/// <summary>What the common gyms and the event gym each keep for themselves: balances, global factors and purchases.</summary>
public abstract class GymState : IGymState
{
    private const int StartCoinsEfficiency = 2;

    public BigInteger drops;

    /// <summary>The drops gained since the gym was last sold; they decide what the next sale pays.</summary>
    public BigInteger dropsCounter;

    public BigInteger collectedDropsBetweenLogins;
    public BigInteger coins;
    public int coinsEfficiency = StartCoinsEfficiency;

    /// <summary>The factor by which the coins multiply income.</summary>
    [JsonIgnore] public float coinsTotalIncome = 1;

    public int stepIncomeForGems;

    /// <summary>The ids of the one-time shop rows already bought.</summary>
    public List<int> usedImprovements = [];

    /// <summary>How often each shop row with a growing price was bought, by row id.</summary>
    public Dictionary<int, int> dynamicItemsSteps = [];

    /// <summary>The persistent part of the income factor, to which a sale returns it.</summary>
    public float DefaultIncomeFactor { get; set => field = Saturating.Finite(value); } = 1;

    /// <summary>The persistent part of the speed factor, to which a sale returns it.</summary>
    public float DefaultSpeedFactor { get; set => field = Saturating.Finite(value); } = 1;

    public float GlobalIncomeFactor { get; set => field = Saturating.Finite(value); } = 1;

    public float GlobalSpeedFactor { get; set => field = Saturating.Finite(value); } = 1;

    public BigInteger Drops => drops;

    public BigInteger Coins
    {
        get => coins;
        set
        {
            coins = value;
            RecalculateCoinsIncome();
        }
    }

    public int CoinsEfficiency
    {
        get => coinsEfficiency;
        set
        {
            coinsEfficiency = value;
            RecalculateCoinsIncome();
        }
    }

    public int StepIncomeForGems => stepIncomeForGems;

    public void SetGlobalIncomeFactor(float factor, bool persistent)
    {
        GlobalIncomeFactor *= factor;
        if (persistent)
            DefaultIncomeFactor *= factor;
    }

    public void RemoveGlobalIncomeFactor(float factor) => GlobalIncomeFactor /= factor;

    public void SetGlobalSpeedFactor(float factor, bool persistent)
    {
        GlobalSpeedFactor *= factor;
        if (persistent)
            DefaultSpeedFactor *= factor;
    }

    public void IncreaseStepIncomeForGems() => stepIncomeForGems++;

    public void RecalculateCoinsIncome() => coinsTotalIncome = ((float)(coins * coinsEfficiency) / 100) + 1;

    /// <summary>Makes a loaded record usable: no list is null and the derived values are set.</summary>
    internal virtual void Repair()
    {
        usedImprovements ??= [];
        dynamicItemsSteps ??= [];
        RecalculateCoinsIncome();
    }

    /// <summary>Forgets what lasts for one season only. The coins' factor follows with the next change of the coins.</summary>
    protected void ResetSeason()
    {
        usedImprovements.Clear();
        dynamicItemsSteps.Clear();
        GlobalIncomeFactor = DefaultIncomeFactor;
        GlobalSpeedFactor = DefaultSpeedFactor;
        dropsCounter = 0;
        coinsEfficiency = StartCoinsEfficiency;
    }

    protected void ResetSeasonAndPersistentFactors()
    {
        DefaultIncomeFactor = 1;
        DefaultSpeedFactor = 1;
        ResetSeason();
    }

    protected static BigInteger SumUncollectedDrops(IEnumerable<GymEquipmentState> states) =>
        HoldingDrops(states).Aggregate(BigInteger.Zero, (sum, state) => sum + state.accumulatedDrops);

    protected static IEnumerable<GymEquipmentState> HoldingDrops(IEnumerable<GymEquipmentState> states) =>
        states.Where(state => state.IsActivated && state.HasAccumulatedDrops());
}

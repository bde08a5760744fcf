namespace Zorvik.Interfaces;

/// <summary>The balances and global factors of one kind of gym.</summary>
public interface IGymState
{
    BigInteger Drops { get; }

    BigInteger Coins { get; }

    /// <summary>The percent of income that each coin adds.</summary>
    int CoinsEfficiency { get; set; }

    float GlobalIncomeFactor { get; }

    float GlobalSpeedFactor { get; }

    /// <summary>How many persistent income rows were bought for gems.</summary>
    int StepIncomeForGems { get; }

    /// <summary>Multiplies the global income factor; a persistent factor outlasts the sale of the gym.</summary>
    void SetGlobalIncomeFactor(float factor, bool persistent);

    void RemoveGlobalIncomeFactor(float factor);

    /// <summary>Multiplies the global speed factor; a persistent factor outlasts the sale of the gym.</summary>
    void SetGlobalSpeedFactor(float factor, bool persistent);

    void IncreaseStepIncomeForGems();
}

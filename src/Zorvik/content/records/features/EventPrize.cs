/*
 * Pairs a drops goal with rewards; both amount getters share one lookup by type.
 */
namespace Zorvik.Data;

/// <summary>One rung of the circus event's prize ladder.</summary>
public sealed class EventPrize
{
    public BigInteger goalDrops;
    public RewardData[] rewards = [];

    public int GetGemsAmountReward() => AmountOf(RewardType.Gems);

    public int GetBagsAmountReward() => AmountOf(RewardType.Bags);

    /// <summary>
    /// Takes the first match without summing duplicates; no match gives 0.
    /// </summary>
    private int AmountOf(RewardType type) => Array.Find(rewards, reward => reward.rewardType == type)?.data.intParameter ?? 0;
}

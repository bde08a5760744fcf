namespace Zorvik.Managers;

// The prize ladder, whose goals ascend. What is reached but not taken by hand is granted when the event ends.
public sealed partial class CircusManager
{
    public bool HasPrizesToTake() => UntakenPrizes(PlayerState.maxDropsForEvent).Any();

    /// <summary>Takes a prize by hand; false when it was taken before. The caller offers only prizes that are reached.</summary>
    public bool TakeReward(int index)
    {
        if (PlayerState.receivedPrizes.Contains(index))
            return false;

        PlayerState.receivedPrizes.Add(index);
        player.WithSavingLocked(() => GrantPrize(index, isAutoCollected: false));
        player.TryToSave();
        OnDropsUpdated?.Invoke(PlayerState.drops);
        return true;
    }

    private IEnumerable<int> UntakenPrizes(BigInteger reached) =>
        Enumerable.Range(0, Config.prizes.Length)
            .Except(PlayerState.receivedPrizes)
            .TakeWhile(index => Config.prizes[index].goalDrops <= reached);

    private void GrantPrize(int index, bool isAutoCollected)
    {
        var prize = Config.prizes[index];
        foreach (var reward in prize.rewards)
        {
            player.ApplyReward(reward);
            if (reward.rewardType == RewardType.Bags)
                Game.Stats.GetBag("circus", reward.data.intParameter);
        }

        Game.Stats.Track(Stats.get_circus_reward, new GetCircusRewardTrackEvent
        {
            quest_id = index,
            g_bags = prize.GetBagsAmountReward(),
            g_hard = prize.GetGemsAmountReward(),
            is_auto_collected = isAutoCollected,
        });
    }
}

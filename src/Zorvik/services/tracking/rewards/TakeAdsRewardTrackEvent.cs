namespace Zorvik.Tracking;

/// <summary>A watched advert paid its reward.</summary>
public sealed class TakeAdsRewardTrackEvent : RewardsTrackEvent
{
    public string? bonus_name;

    public override void SetRewardsData(RewardData reward, PlayerManager playerManager, int itemId)
    {
        base.SetRewardsData(reward, playerManager, itemId);

        // The other rewards of adverts already report their parameters.
        if (reward.rewardType == RewardType.DropsMultiplier)
            float_value = reward.data.floatParameter;
    }
}

namespace Zorvik.Tracking;

/// <summary>The base of the payloads that report a reward.</summary>
public abstract class RewardsTrackEvent : TrackEvent
{
    /// <summary>The item id of a reward that no row of the shop stands behind.</summary>
    public const int NoItem = -1;

    public int g_hard;
    public float g_soft0;
    public int g_soft1;
    public float g_premium_soft0;
    public int g_premium_soft1;
    public RewardType reward_type;
    public int int_value;
    public float float_value;
    public float g_tickets0;
    public int g_tickets1;
    public int item_id;

    /// <summary>Fills in what the reward adds; a multiplier's gain is taken from the balance as it is now, so call it before the grant.</summary>
    public virtual void SetRewardsData(RewardData reward, PlayerManager playerManager, int itemId)
    {
        item_id = itemId;
        reward_type = reward.rewardType;
        var data = reward.data;
        var wallet = playerManager.PlayerState;
        switch (reward.rewardType)
        {
            case RewardType.DropsMultiplier:
                (g_soft0, g_soft1) = RewardAmounts.DropsGain(wallet.Drops, data.floatParameter).Decompose();
                break;
            case RewardType.CoinsMultiplier:
                (g_premium_soft0, g_premium_soft1) = RewardAmounts.CoinsGain(wallet.Coins, data.floatParameter).Decompose();
                break;
            case RewardType.Gems:
                g_hard = data.intParameter;
                break;
            case RewardType.Drops:
                (g_soft0, g_soft1) = data.bigIntParameter.Decompose();
                break;
            default:
                int_value = data.intParameter;
                float_value = data.floatParameter;
                break;
        }
    }
}

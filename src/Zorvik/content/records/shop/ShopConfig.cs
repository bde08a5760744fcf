namespace Zorvik.Data;

/// <summary>A priced offer.</summary>
public class ShopConfig
{
    public int id;

    /// <summary>Absent on rows that list several <see cref="rewards"/>.</summary>
    public RewardData? reward;
    public RewardData[] rewards = [];
    public Price price = new();
    public string? iconKey;

    /// <summary>The price grows a thousandfold with every purchase.</summary>
    public bool dynamicPrice;

    /// <summary>The reward that stands for the row: its single one, or the first of several. Never null.</summary>
    public RewardData MainReward => reward ?? rewards.FirstOrDefault() ?? new RewardData();

    /// <summary>Everything the row grants.</summary>
    public IReadOnlyList<RewardData> AllRewards => rewards.Length == 0 && reward is not null ? [reward] : rewards;

    /// <summary>A shallow copy: replace its price before changing it.</summary>
    public virtual ShopConfig Copy() =>
        new() { id = id, reward = reward, rewards = rewards, price = price, iconKey = iconKey, dynamicPrice = dynamicPrice };
}

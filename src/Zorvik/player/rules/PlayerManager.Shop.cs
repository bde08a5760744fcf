/*
 * Checks, sells and remembers shop rows and decor. An ordinary purchase goes through BuyShopItem,
 * which takes payment, records the row and then applies its reward; decor goes through BuyDecor,
 * which keeps ownership as bits in the player's record. One-time rows and price steps live in the
 * state of the gym on screen, so the same calls read and write different data after a change of
 * gym. CacheShopConfigs has to run before GetShopConfigById can find a row of the common shop.
 */
namespace Zorvik.Managers;

// Rows of the shop. Each kind of gym remembers its own one-time rows and price steps.
public sealed partial class PlayerManager
{
    private readonly Dictionary<int, ShopConfig> cachedShopConfigs = [];

    public event Action<DecorConfig>? OnDecorAdded;

    /// <summary>
    /// The gym's live list, not a copy. A new season clears it, which puts the one-time rows on
    /// sale again.
    /// </summary>
    public List<int> GetUsedImprovements() => CurrentGymState.usedImprovements;

    public Dictionary<int, int> GetDynamicItemsSteps() => CurrentGymState.dynamicItemsSteps;

    /// <summary>
    /// Rewards for one piece need an activated piece in the slot named by intParameter, and
    /// AutoCollect needs one that is not automated yet. The other defined rewards pass, except
    /// OpenBag, which throws just as an undefined number does.
    /// </summary>
    public bool CanUseImprovement(ShopConfig shopConfig)
    {
        var reward = shopConfig.MainReward;
        if (reward.oneTime && GetUsedImprovements().Contains(shopConfig.id))
            return false;

        return reward.rewardType switch
        {
            RewardType.IncreaseIncomeOne or RewardType.IncreaseSpeedOne or RewardType.LevelsForEquipment =>
                CurrentPiecesInSlot(reward.data.intParameter).Exists(state => state.IsActivated),
            RewardType.AutoCollect =>
                CurrentPiecesInSlot(reward.data.intParameter).Exists(state => state.IsActivated && !state.IsAutomated),
            not RewardType.OpenBag when Enum.IsDefined(reward.rewardType) => true,
            _ => throw UnsupportedReward(reward),
        };
    }

    public bool CanBuyAndUseImprovement(ShopConfig shopConfig) => CanPurchase(shopConfig.price) && CanUseImprovement(shopConfig);

    public bool CanMakePurchaseForDrops() => Configs.GetShopSectionConfigs(ShopSection.Drops, IsInCommonGym).Any(CanBuyAndUseImprovement);

    /// <summary>
    /// The callback reports whether the row was paid for, not whether its reward took effect.
    /// </summary>
    public void BuyShopItem(ShopConfig shopConfig, Action<bool>? callback = null) => Purchase(shopConfig.price, isPaid =>
    {
        if (isPaid)
        {
            // Recorded first because ApplyImprovement looks the id up among the used rows: a
            // one-time row is then applied with isLeftForNewPieces set.
            RecordPurchase(shopConfig);
            ApplyImprovement(shopConfig);
        }

        callback?.Invoke(isPaid);
    });

    public bool ApplyImprovement(ShopConfig shopConfig)
    {
        var success = ApplyReward(shopConfig.MainReward, isLeftForNewPieces: GetUsedImprovements().Contains(shopConfig.id));
        Log.i($"Apply improvement: {shopConfig.MainReward.rewardType}, success: {success}, price: {shopConfig.price}");
        return success;
    }

    public void UseOneTimeImprovements(ShopConfig shopConfig) => GetUsedImprovements().Add(shopConfig.id);

    /// <summary>
    /// All bits of the mask must be present: with decorsMask 5, mask 4 is owned but mask 6 is not,
    /// since 5 &amp; 6 gives 4.
    /// </summary>
    public bool OwnsDecor(DecorConfig decorConfig) => (PlayerState.decorsMask & decorConfig.mask) == decorConfig.mask;

    public bool BuyDecor(DecorConfig decorConfig)
    {
        if (!CanBuyAndUseImprovement(decorConfig) || OwnsDecor(decorConfig))
            return false;

        // Decor is paid from the balance that was checked, which need not be that of the gym on screen.
        IGymManager wallet = decorConfig.price.type is PriceType.EventDrops or PriceType.EventCoins ? Circus : this;
        // Ownership, reward and payment change under one lock, so no save can start with only some
        // of them. SaveNow comes after the lock is released, as a save asked for under it would
        // only be owed.
        WithSavingLocked(() =>
        {
            PlayerState.decorsMask |= decorConfig.mask;
            ApplyImprovement(decorConfig);
            Pay(decorConfig.price, wallet);
        });
        SaveNow();
        OnDecorAdded?.Invoke(decorConfig);
        return true;
    }

    /// <summary>Remembers the rows with these rewards, so that a piece bought later can be given them.</summary>
    public void CacheShopConfigs(params RewardType[] rewards)
    {
        ShopConfig[] rows =
            [.. Configs.dropsShopConfig.dropsShopList, .. Configs.coinsShopConfig.coinsShopList, .. Configs.gemsShopConfig.gemsShopList];
        foreach (var row in rows.Where(row => row.reward is not null && rewards.Contains(row.reward.rewardType)))
        {
            if (!cachedShopConfigs.TryAdd(row.id, row) && cachedShopConfigs[row.id] != row)
                Log.e($"Shop item id {row.id} is used more than once; the first row is kept");
        }
    }

    /// <summary>
    /// The event gym's own rows win over cached ones with the same id. In a common gym just the
    /// cache is searched, so a row whose reward was not cached gives null.
    /// </summary>
    public ShopConfig? GetShopConfigById(int id) =>
        (IsInCommonGym ? null : Configs.gymCircusConfig.GetShopConfigById(id)) ?? cachedShopConfigs.GetValueOrDefault(id);

    private void RecordPurchase(ShopConfig row)
    {
        if (row.MainReward.oneTime)
            UseOneTimeImprovements(row);

        if (row.dynamicPrice)
        {
            var steps = GetDynamicItemsSteps();
            // A row without an entry counts as bought 0 times, so its first purchase stores 1.
            steps[row.id] = steps.GetValueOrDefault(row.id) + 1;
        }

        Game.Quests.SetProgress(QuestTaskType.Upgrade, 1);
        if (row.price.type == PriceType.Coins)
            Game.Quests.SetProgress(QuestTaskType.UpgradeForCoins, 1);

        if (row.MainReward.rewardType == RewardType.Bags)
        {
            Game.Quests.SetProgress(QuestTaskType.BuyBag, row.MainReward.data.intParameter);
            // Counts purchases, not bags: a row of 3 bags paid in drops adds 1 here, while the
            // quest is given 3.
            PlayerState.bagsBoughtForDrops += row.price.type == PriceType.Drops ? 1 : 0;
        }
    }
}

namespace Zorvik.UI.Popups;

/// <summary>What a row of the shop costs right now, where that is not simply its configured price.</summary>
public static class ShopPrices
{
    /// <summary>The row itself, or a copy at the price that earlier purchases have raised it to.</summary>
    public static ShopConfig AtCurrentPrice(ShopConfig row)
    {
        if (DoublesInPrice(row))
        {
            var basePrice = Game.ConfigsManager.gemsShopConfig.increaseIncomeItemBasePrice;
            return Repriced(row, basePrice * BigInteger.Pow(2, Game.CurrentGymManager.State.StepIncomeForGems));
        }

        return row.dynamicPrice
            ? Repriced(row, row.price.value.NextCategory(Game.PlayerManager.GetDynamicItemsSteps().GetValueOrDefault(row.id)))
            : row;
    }

    /// <summary>Whether this is the lasting income boost for gems, which costs twice as much each time.</summary>
    public static bool DoublesInPrice(ShopConfig row) => row is not DecorConfig
        and { price.type: PriceType.Gems, MainReward: { persistent: true, rewardType: RewardType.IncreaseIncomeAll } };

    public static BigInteger GetBagPriceInDrops()
    {
        var bags = Game.ConfigsManager.bagsConfig;
        return BigInteger.Pow(bags.bagDropsPriceBase, Game.PlayerManager.PlayerState.bagsBoughtForDrops) * bags.bagDropsPriceMultiplier;
    }

    /// <summary>The kind of advert that pays for a row priced in adverts.</summary>
    public static AdsType AdvertFor(ShopConfig row) => row.MainReward.rewardType switch
    {
        RewardType.Gems => AdsType.FreeGems,
        RewardType.Bags => AdsType.FreeBag,
        _ => AdsType.FreeShopItem,
    };

    private static ShopConfig Repriced(ShopConfig row, BigInteger value)
    {
        var copy = row.Copy();
        copy.price = row.price.Copy();
        copy.price.value = value;
        return copy;
    }
}

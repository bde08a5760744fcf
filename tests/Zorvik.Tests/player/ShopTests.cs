/*
 * Checks purchases from the shops and the decor: what may be bought, in which currency, how often,
 * and what is counted. The tests build their own rows with the Prices and Rewards helpers, pass
 * them to the rules and then read the wallet, the factors or the counters. Purchases are tied to
 * the current gym, so some checks switch or sell it to see them become available again.
 */
using static Zorvik.Defaults.Prices;
using static Zorvik.Defaults.Rewards;
using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Tests.Player;

public sealed class ShopTests
{
    [Fact]
    public void OneTimeRowsAndPriceStepsAreKeptPerKindOfGymUntilItIsSold()
    {
        using var game = TestGame.StartRules();
        var reward = Once(Reward(RewardType.IncreaseIncomeAll, 2f));
        var row = new ShopConfig { id = 900, reward = reward, price = ForGems(60), dynamicPrice = true };

        game.Rules.BuyShopItem(row, Assert.True);
        game.Rules.BuyShopItem(row, Assert.False);
        // The refused second purchase takes no gems and adds no price step: 100 less 60 leaves 40,
        // and the step count stays at 1.
        Assert.Equal((40, 2f, 1), (game.Player.gems, game.Player.GlobalIncomeFactor, game.Rules.GetDynamicItemsSteps()[900]));
        Assert.False(game.Rules.CanUseImprovement(row));

        game.Rules.ChangeGym(GymType.Gym4);
        // Purchases and price steps belong to the kind of gym, so the row is open again in Gym4
        // and no steps are listed there.
        Assert.True(game.Rules.CanUseImprovement(row));
        Assert.Empty(game.Rules.GetDynamicItemsSteps());

        game.Rules.ChangeGym(GymType.Gym1);
        game.Rules.SellGym(0);
        Assert.True(game.Rules.CanUseImprovement(row));
    }

    [Fact]
    public void AutomationIsOfferedOnlyForABoughtManualPiece()
    {
        using var game = TestGame.StartRules(player => player.drops = 1000);
        // The 1,000 drops cover the automation throughout, so only the state of the piece changes
        // the answer.
        Assert.False(game.Rules.CanMakePurchaseForDrops());

        game.Activate(Equipment1);
        Assert.True(game.Rules.CanMakePurchaseForDrops());

        game.Rules.SetAutomated(index: 1);
        Assert.False(game.Rules.CanMakePurchaseForDrops());
    }

    [Fact]
    public void BagsBoughtForDropsAreCountedByPurchase()
    {
        using var game = TestGame.StartRules(player => player.drops = 5);

        game.Rules.BuyShopItem(new ShopConfig { reward = Reward(RewardType.Bags, 3), price = In(PriceType.Drops, 5) });
        game.Rules.BuyShopItem(new ShopConfig { reward = Reward(RewardType.Bags, 2), price = ForGems(5) });

        // The counter goes up by one for the purchase and not by three for its bags, and the
        // purchase for gems leaves it alone.
        Assert.Equal((5, 1), (game.Player.bags, game.Player.bagsBoughtForDrops));
    }

    [Theory]
    [InlineData(PriceType.Gems, 50, 50, 70)]
    [InlineData(PriceType.Drops, 20, 50, 100)]
    [InlineData(PriceType.Coins, 50, 20, 100)]
    public void DecorIsBoughtOnceInTheCurrencyOfItsPrice(PriceType currency, int drops, int coins, int gems)
    {
        // The player already owns bit 2, which is also part of the decor's mask of 6. Owning part
        // of a mask does not block the purchase, and the result is 2 | 6 = 6.
        using var game = TestGame.StartRules(player => (player.drops, player.coins, player.decorsMask) = (50, 50, 2));
        var decor = new DecorConfig { mask = 6, reward = Reward(RewardType.IncreaseSpeedAll, 2f), price = In(currency, 30) };

        Assert.True(game.Rules.BuyDecor(decor));
        // The new price of 1 is affordable in each case, so the refusal can only come from the
        // decor being owned.
        decor.price = In(currency, 1);
        Assert.False(game.Rules.BuyDecor(decor));

        Assert.Equal((drops, coins, gems), ((int)game.Player.drops, (int)game.Player.coins, game.Player.gems));
        Assert.Equal((6, 2f), (game.Player.decorsMask, game.Player.GlobalSpeedFactor));
    }

    [Fact]
    public void OfTwoRowsWithOneIdTheFirstIsKept()
    {
        using var game = TestGame.StartRules();
        game.ExpectError("Shop item id 1 ");
        // The default configuration already uses id 1 for an AutoCollect row, so this row collides
        // with it. The collision is logged, and the lookup keeps returning the earlier row.
        game.Configs.gemsShopConfig.gemsShopList = [new ShopConfig { id = 1, reward = Reward(RewardType.IncreaseSpeedOne, 1, 2f) }];

        game.Rules.CacheShopConfigs(RewardType.IncreaseSpeedOne);

        Assert.Equal(RewardType.AutoCollect, game.Rules.GetShopConfigById(1)?.MainReward.rewardType);
    }
}

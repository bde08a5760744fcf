/*
 * Supplies rows whose pictures catch toasts and rising amounts in mid-flight, over the shop, the
 * quests, the gym list and the map. Each row plays its whole scene in Show and has no Then, so the
 * picture follows the last call in the scene's method. The waits are short on purpose: a toast
 * shows for about 3 s, and a longer run would leave nothing to check.
 */
namespace Zorvik.Tests.UI;

/// <summary>Toasts and rising amounts where they meet what they must leave readable: balances, titles, buttons and each other.</summary>
public sealed class ToastScreens : ScreensTest<ToastScreens>
{
    protected override ScreenRow[] Rows =>
    [
        new("Toast.OverShop", BuyUpgrades)
        {
            Configure = ShopPlay.Sales(),
            Player = player =>
            {
                player.EquipFrom(GymEquipmentType.Equipment1, 6);
                (player.drops, player.coins, player.gems) = (58_400, 128_450, 1240);
            },
        },
        new("Toast.OverQuests", ClaimQuest)
        {
            Player = QuestsTests.Board(new QuestState { questId = 1, value = 3, goal = 3 }),
        },
        new("Toast.Stacked", ShowMany) { Player = player => player.EquipFrom(GymEquipmentType.Equipment1, 6) },
        new("Toast.Unlocked", UnlockOnBanner) { Player = ShopPlay.MeetSecondGym },
        new("Toast.BagsReceived", game => game.Buy(game.OpenShop(ShopSection.Bags).Items.ElementAt(3)))
        {
            Player = player => (player.drops, player.coins, player.gems) = (58_400, 128_450, 1240),
        },
        new("Toast.GymsPopup", TapClosedGyms),
    ];

    /// <summary>
    /// Starts at the same banner as the Shop.NewGirl.Payment row, but confirms the payment, so that
    /// the athlete is unlocked and her toast appears.
    /// </summary>
    private static void UnlockOnBanner(TestGame game)
    {
        game.Tap(game.OpenShop(ShopSection.All).newGirlsOffer!.buyButton);
        game.ConfirmPayment();
    }

    // The circus opens in a day, and the last gym is still being built.
    private static void TapClosedGyms(TestGame game)
    {
        // The taps are 0.2 s apart, so at the picture the first toast is about 0.8 s old and the
        // second 0.6 s, and both are on screen.
        var list = game.OpenGymList();
        game.Tap(list.GetGymView(GymType.Gym4)!);
        game.Run(0.2f);
        game.Tap(list.GetGymView(GymType.Gym3)!);
        game.Run(0.6f);
    }

    private static void BuyUpgrades(TestGame game)
    {
        // The list is fixed before the first purchase, so both upgrades are picked from the shop
        // as it opened. First throws if either reward is not on sale.
        var items = game.OpenShop(ShopSection.All).Items.ToList();
        game.Buy(items.First(item => item.Config.MainReward.rewardType == RewardType.AutoCollect));
        game.Buy(items.First(item => item.Config.MainReward.rewardType == RewardType.IncreaseIncomeAll));
    }

    private static void ClaimQuest(TestGame game)
    {
        game.Tap(game.Control<QuestsButton>());
        game.Run(0.5f);
        // The row's board holds one quest at 3 of 3, so the first item is complete and its reward
        // can be claimed.
        game.Tap(game.Popup<QuestsPopup>().items[0].getButton);
        game.Run(1);
    }

    // Rewards that come together, and a station that is collected from again and again while its amounts still rise.
    private static void ShowMany(TestGame game)
    {
        // The three toasts are raised with no time between them, so they have to stack.
        game.Ui.ShowNotifyBags(3);
        Game.PlayerManager.ApplyReward(new RewardData { rewardType = RewardType.Gems, data = { intParameter = 3 } });
        game.Ui.ShowNotifyAdded();
        var station = game.Station(GymEquipmentType.Equipment1);
        // Amounts of 1200 to 1203 start 0.1 s apart. After the last wait they are about 1.0, 0.9,
        // 0.8 and 0.7 s old, close enough together to show whether they overlap.
        for (var collect = 0; collect < 4; collect++)
        {
            game.Ui.ShowFlyingIcons(station.dropIcon.Object, 1200 + collect);
            game.Run(0.1f);
        }

        game.Run(0.6f);
    }
}

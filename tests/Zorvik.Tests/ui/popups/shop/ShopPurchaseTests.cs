/*
 * Checks what a purchase in each shop section costs, grants, reports and leaves on screen. A test
 * sets the balances, opens a section, buys through the cell's price button and compares the
 * player, the cell and the tracked events. Rows can be paid in drops, coins, gems, a watched
 * advert or a confirmed payment, and each way has its own path to the reward. Cells are reused as
 * the list changes, so a cell held from before a purchase or a change of tab may show another row
 * afterwards.
 */
using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Tests.UI;

public sealed class ShopPurchaseTests
{
    /// <summary>
    /// The last three columns are what the purchase takes from drops, coins and gems; one of them
    /// is set in each case. Gym4 repeats two sections to show that the circus pays from its own
    /// balance.
    /// </summary>
    [Theory]
    [InlineData(GymType.Gym1, ShopSection.Drops, "1 K", 1000, 0, 0)]
    [InlineData(GymType.Gym1, ShopSection.Coins, "10", 0, 10, 0)]
    [InlineData(GymType.Gym1, ShopSection.Gems, "100", 0, 0, 100)]
    [InlineData(GymType.Gym4, ShopSection.Drops, "1 K", 1000, 0, 0)]
    [InlineData(GymType.Gym4, ShopSection.Coins, "10", 0, 10, 0)]
    public void A_row_costs_what_its_cell_shows(GymType gym, ShopSection section, string shown, int drops, int coins, int gems)
    {
        // The common and the circus balances start equal, so a payment from the wrong one shows up
        // in either comparison.
        using var game = TestGame.Start(player =>
        {
            (player.drops, player.coins, player.gems) = (5000, 50, 500);
            (player.circusState.drops, player.circusState.coins) = (5000, 50);
            player.Equip(Equipment19);
            if (section != ShopSection.Gems)
                player.Equip(Equipment1);
        });
        game.GoTo(gym);
        var cell = game.OpenShop(section).GetFirstShopItem();
        // The row is kept before the tap, because the cell may show another one after the
        // purchase.
        var row = cell.Config;
        Assert.Equal(shown, cell.PriceText());

        // A manual piece holds its drops, so nothing but the purchase moves a balance before the next idle pass.
        game.Tap(cell.priceButton);

        (IGymState common, IGymState circus) = (game.Player, game.Player.circusState);
        // Drops and coins belong to the gym that is open, while gems are shared and therefore read
        // from the player in both cases.
        var (paying, other) = gym == GymType.Gym4 ? (circus, common) : (common, circus);
        Assert.Equal((5000 - drops, 50 - coins, 500 - gems), ((int)paying.Drops, (int)paying.Coins, game.Player.gems));
        Assert.Equal((5000, 50), ((int)other.Drops, (int)other.Coins));
        var report = Assert.Single(game.Tracked<BuyShopItemTrackEvent>());
        Assert.Equal((row.id, gym == GymType.Gym4, gems), (report.item_id, report.is_circus, report.s_hard));
        Assert.Equal(gym == GymType.Gym4, cell.onlyHereLabel.Active);
    }

    [Theory]
    [InlineData(RewardType.AutoCollect, "Upgraded!")]
    [InlineData(RewardType.RewindTime, "Time skipped!")]
    public void A_bought_row_says_what_it_did(RewardType reward, string said)
    {
        using var game = TestGame.Start(player =>
        {
            (player.drops, player.gems) = (5000, 500);
            player.Equip(Equipment1);
        });
        var shop = game.OpenShop(ShopSection.All);

        // Whichever row comes first with this reward will do, since the toast depends on the kind
        // of reward.
        game.Buy(shop.Items.First(item => item.Config.MainReward.rewardType == reward));

        var toast = Assert.Single(game.Root.FindAll<Notify>());
        Assert.Equal([said], TestGame.TextsOf(toast));
    }

    [Fact]
    public void A_double_tap_buys_one_row_which_takes_effect_and_leaves_the_list()
    {
        using var game = TestGame.Start(player =>
        {
            // 20,000 drops could also pay for the next row at "12 K", so a second purchase would
            // not be stopped by lack of money.
            player.drops = 20_000;
            player.EquipFrom(Equipment1, 2);
        });
        var cell = game.OpenShop(ShopSection.Drops).GetFirstShopItem();

        game.Tap(cell.priceButton);
        game.Tap(cell.priceButton);
        // The purchase is saved before the stored player is read below; otherwise the check could
        // see the state from before it.
        game.FinishSaving();

        Assert.Equal((true, false), (game.Piece(Equipment1).IsAutomated, game.Piece(Equipment2).IsAutomated));
        // The cell now shows the next row, so an accepted second tap would have bought that one
        // and automated Equipment2.
        Assert.Equal("12 K", cell.PriceText());
        Assert.Contains("Upgraded!", TestGame.TextsOf(game.Root));
        Assert.Contains(1, game.StoredPlayer().usedImprovements);
    }

    [Fact]
    public void The_lasting_income_boost_doubles_its_price_and_the_tap_that_cannot_pay_leads_to_the_packs()
    {
        using var game = TestGame.Start(player => player.gems = 1700);
        var shop = game.OpenShop(ShopSection.Gems);
        var cell = shop.Items.Single(item => item.Config.MainReward.persistent);

        // 1,700 less 550 is 1,150, and less 1,100 is 50. The third price of 2,200 can't be paid,
        // so the balance stays at 50.
        foreach (var (shown, left) in new[] { ("550", 1150), ("1.1 K", 50), ("2.2 K", 50) })
        {
            Assert.Equal(shown, cell.PriceText());
            game.Buy(cell);
            Assert.Equal(left, game.Player.gems);
        }

        // Two purchases double the income twice, giving 4; the refused third adds nothing.
        Assert.Equal(4, game.Player.GlobalIncomeFactor);
        Assert.Equal(ShopSection.Real, shop.SelectedSection);
        // The open shop changes its section and no second one is put on top of it.
        Assert.Single(game.Root.FindAll<ShopPopup>());
    }

    [Fact]
    public void A_repeatable_row_costs_a_thousand_times_more_each_time_and_greys_out_until_it_can_be_paid()
    {
        using var game = TestGame.Start(
            player => player.Equip(Equipment1),
            configure: configs =>
            {
                // Keeps one row whose price grows, so that it is the first cell and no other row
                // can be bought by mistake.
                configs.dropsShopConfig.dropsShopList = [configs.dropsShopConfig.dropsShopList.First(row => row.dynamicPrice)];
                configs.dropsShopConfig.dropsShopList[0].price.value = 5;
            });
        var cell = game.OpenShop(ShopSection.Drops).GetFirstShopItem();
        Assert.False(cell.priceButton.IsInteractable);

        game.Rules.ChangeDrops(5010);
        game.Buy(cell);
        game.Buy(cell);

        // The price goes from 5 to 5,000 and then to 5,000,000. 5,010 less 5 and 5,000 leaves 5,
        // too little for a third purchase, so the button is greyed out.
        Assert.Equal((5, "5 M", false), ((int)game.Player.drops, cell.PriceText(), cell.priceButton.IsInteractable));
    }

    [Fact]
    public void Bags_are_bought_for_ever_more_drops_or_for_gems_and_then_opened()
    {
        using var game = TestGame.Start(player => (player.drops, player.gems) = (5_000_000_000_000, 100));
        var shop = game.OpenShop(ShopSection.Bags);
        var cells = shop.Items.ToArray();
        // The first cell opens bags and the player has none; the third is the free bag, which
        // needs an advert. Both are greyed out at the start.
        Assert.Equal([false, true, false, true, true], cells.Select(cell => cell.priceButton.IsInteractable));

        Assert.Equal("1 T", cells[1].PriceText());
        game.Buy(cells[1]);
        Assert.Equal("3 T", cells[1].PriceText());
        game.Buy(cells[1]);
        game.Buy(cells[3]);

        // 5 T less 1 T and 3 T leaves 1 T, and the gem row takes 80 of the 100 gems. The three
        // purchases bring five bags in all.
        Assert.Equal((1_000_000_000_000, 20, 5), ((long)game.Player.drops, game.Player.gems, game.Player.bags));
        Assert.Equal(["5"], TestGame.TextsOf(cells[0].counter));
        game.Buy(cells[0]);
        Assert.Equal(["4"], TestGame.TextsOf(cells[0].counter));
    }

    [Fact]
    public void The_free_bag_needs_an_advert_and_counts_its_cooldown_down_on_its_own_cell_only()
    {
        using var game = TestGame.Start();
        game.Adverts.HasAdverts = true;
        // The free bag's advert data is registered before the shop opens, since its cell depends
        // on it.
        Game.Ads.SetWithKey(nameof(AdsType.FreeBag), new AdsManager.FreeBagAdsData());
        var shop = game.OpenShop(ShopSection.Bags);
        var cell = shop.Items.ElementAt(2);

        game.Buy(cell);
        game.Adverts.Finish();
        game.Run(2);
        Assert.Equal((1, false), (game.Player.bags, cell.priceButton.IsInteractable));
        // The cooldown is four hours, and a few seconds of it have already run when the text is
        // read.
        Assert.Contains("\n3:59:5", cell.descriptionText.Text);
        Assert.Single(game.Tracked<TakeAdsRewardTrackEvent>());

        game.Skip(TimeSpan.FromHours(4));
        Assert.Equal(("1 bag full of surprises", true), (cell.descriptionText.Text, cell.priceButton.IsInteractable));

        // The same cell now shows a gem pack. The two seconds give a countdown left over from the
        // bag time to overwrite its text.
        game.Tap(shop.TabOf(ShopSection.Real));
        game.Run(2);
        Assert.Equal("2000 gems", cell.descriptionText.Text);
    }

    [Theory]
    [InlineData(RewardType.Gems, true, 7, 0)]
    [InlineData(RewardType.Gems, false, 0, 0)]
    [InlineData(RewardType.CoinsEfficiency, true, 0, 1)]
    [InlineData(RewardType.CoinsEfficiency, false, 0, 0)]
    public void A_row_priced_in_adverts_pays_only_for_a_watched_one(RewardType type, bool isWatched, int gems, int upgrades)
    {
        // The same 7 serves as gems or as added coin efficiency, depending on the reward type.
        var reward = new RewardData { rewardType = type, data = { intParameter = 7 } };
        var row = new ShopConfig { id = 9000, reward = reward, price = { type = PriceType.Ads } };
        using var game = TestGame.Start(player => player.gems = 0, configure: configs => configs.gemsShopConfig.gemsShopList = [row]);
        game.Adverts.HasAdverts = true;
        // Read before the purchase, so that only the gain is tested, whatever value the player
        // starts with.
        var efficiency = game.Player.CoinsEfficiency;

        game.Buy(game.OpenShop(ShopSection.Gems).GetFirstShopItem());
        game.Adverts.Finish(isWatched);
        game.Run(1);

        Assert.Equal((gems, efficiency + 7 * upgrades), (game.Player.gems, game.Player.CoinsEfficiency));
        // Only the efficiency row is reported as a shop purchase paid by advert. A watched advert
        // for gems is reported by the advert event alone.
        Assert.Equal(upgrades, game.Tracked<BuyShopItemTrackEvent>().Count(report => report.is_advertise));
        Assert.Equal(isWatched ? 1 : 0, game.Tracked<TakeAdsRewardTrackEvent>().Count);
    }

    [Fact]
    public void Decor_is_bought_once()
    {
        using var game = TestGame.Start(player => player.gems = 1200);
        var shop = game.OpenShop(ShopSection.Decor);
        var cell = shop.Decors.First();
        Assert.Equal("500", cell.PriceText());
        Assert.Contains("+100%", cell.descriptionText.Text);

        game.Buy(cell);
        // The second attempt must take nothing: 1,200 less 500 stays at 700, and one purchase is
        // tracked.
        game.Buy(cell);

        // "+100%" on the cell means a speed factor of 2.
        Assert.Equal((700, 2f, "Bought"), (game.Player.gems, game.Player.GlobalSpeedFactor, cell.PriceText()));
        Assert.True(Assert.Single(game.Tracked<BuyShopItemTrackEvent>()).is_background);
        // The last decor costs more than the 700 gems left, so the tap leads to the gem packs and
        // takes nothing.
        game.Buy(shop.Decors.Last());
        Assert.Equal((700, ShopSection.Real), (game.Player.gems, shop.SelectedSection));
    }

    /// <summary>
    /// The first bank sale in the order given decides. SaleX2 doubles 300 gems to 600 and keeps the
    /// price, while Sale50 halves the price from 200 to 100. SportsMix is no bank sale and is
    /// passed over, and "Top pick" shows only without a sale.
    /// </summary>
    [Theory]
    [InlineData(new SaleType[0], 300, "Handful|300 gems|200 GOLD|Top pick")]
    [InlineData(new[] { SaleType.SaleX2, SaleType.Sale50 }, 600, "Handful|600 gems|300 gems|200 GOLD")]
    [InlineData(new[] { SaleType.SportsMix, SaleType.Sale50, SaleType.SaleX2 }, 300, "Handful|300 gems|100 GOLD|200 GOLD")]
    public void A_gem_pack_follows_the_first_bank_sale_and_pays_only_when_confirmed(SaleType[] sales, int gems, string texts)
    {
        using var game = TestGame.Start(player => player.gems = 0, configure: ShopPlay.Sales(sales));
        var shop = game.OpenShop(ShopSection.Real);
        var cell = shop.GetFirstShopItem();
        // A second refresh of the same cells must not add or repeat texts, which the exact
        // comparison below would reveal.
        shop.Refresh();
        Assert.Equal((5, texts), (shop.Items.Count(), string.Join('|', TestGame.TextsOf(cell))));

        game.Buy(cell);
        // Closing the confirmation counts as a refusal, and the same pack can still be bought
        // afterwards.
        game.Tap(game.Popup<ConfirmPopup>().closeButton!);
        game.Run(1);
        Assert.Equal(0, game.Player.gems);

        game.Buy(cell);
        game.ConfirmPayment();
        Assert.Equal((gems, gems), (game.Player.gems, game.StoredPlayer().gems));
    }
}

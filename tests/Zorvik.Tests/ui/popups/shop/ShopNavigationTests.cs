/*
 * Checks how the shop is reached and what it shows on arrival: the mark on the map button, the
 * tabs, the circus variant, scrolling, and the icons and titles of rows. Most tests give the
 * player certain pieces and balances, open a section and read its cells. The last one asks
 * ShopItem for a title directly, with only the rules started.
 */
using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Tests.UI;

public sealed class ShopNavigationTests
{
    [Fact]
    public void The_map_button_marks_an_affordable_row_and_opens_the_cheapest_of_each_currency()
    {
        using var game = TestGame.Start(player => player.Equip(Equipment1));
        var button = game.Control<ShopButton>();
        Assert.False(button.ExclamationMark.Active);
        // The balance is changed through the rules while the game runs, so the mark has to follow
        // without the shop being opened. 1,000 drops are just enough for the "1 K" row.
        game.Rules.ChangeDrops(1000);
        Assert.True(button.ExclamationMark.Active);

        game.Tap(button);

        var shop = game.Popup<ShopPopup>();
        Assert.Equal(["1 K", "10", "100"], shop.Items.Select(cell => cell.PriceText()));
        Assert.True(shop.settingsButton.Active);
    }

    [Fact]
    public void The_mark_goes_with_the_last_affordable_row_though_its_price_is_still_in_hand()
    {
        using var game = TestGame.Start(player =>
        {
            player.drops = 2500;
            player.Equip(Equipment1);
        });
        var button = game.Control<ShopButton>();

        game.Buy(game.OpenShop(ShopSection.Drops).GetFirstShopItem());

        // 2,500 less 1,000 leaves 1,500, which would pay the same price again. The mark goes out
        // because the bought row has left the list.
        Assert.Equal((1500, false), ((int)game.Player.drops, button.ExclamationMark.Active));
    }

    [Fact]
    public void A_shop_that_a_missing_price_opens_in_the_circus_has_no_settings_bags_or_decor()
    {
        // The second gym's girls are locked here, so there would be someone to offer; the missing
        // banner is due to the circus.
        using var game = TestGame.Start(ShopPlay.MeetSecondGym);
        game.GoTo(GymType.Gym4);

        ShopPopup.ShowShopToBuyGems();

        var shop = game.Popup<ShopPopup>();
        Assert.Equal((ShopSection.Real, false, null), (shop.SelectedSection, shop.settingsButton.Active, shop.newGirlsOffer));
        Assert.Equal([ShopSection.Bags, ShopSection.Decor], Enum.GetValues<ShopSection>().Where(section => !shop.TabOf(section).Active));
        Assert.False(shop.GetFirstShopItem().onlyHereLabel.Active);
    }

    [Fact]
    public void Levels_for_a_circus_piece_show_its_own_athlete()
    {
        using var game = TestGame.Start(player => player.Equip(Equipment20));
        game.GoTo(GymType.Gym4);

        var cell = game.OpenShop(ShopSection.Coins).Items
            .Single(item => item.Config.MainReward.rewardType == RewardType.LevelsForEquipment);

        Assert.Equal("Icons/GirlUpgradeImage20", ShopItem.GetIconForItem(cell.Config));
    }

    [Fact]
    public void A_list_starts_at_its_top_and_stays_there_once_scrolling_is_disabled()
    {
        // Six pieces give the list enough rows to scroll; with fewer, the check that scrolling
        // works at all could fail.
        using var game = TestGame.Start(player => player.EquipFrom(Equipment1, 6));
        var shop = game.OpenShop(ShopSection.Drops);
        Assert.True(Scroll() > 0);

        game.Tap(shop.TabOf(ShopSection.Coins));
        Assert.Equal(0, shop.scrollRect.Offset);

        shop.DisableScroll();
        Assert.Equal(0, Scroll());

        // Drags and then turns the wheel, so one offset covers both ways of scrolling. The extra
        // second lets the movement settle.
        float Scroll()
        {
            game.Drag(shop.scrollRect, to: new Vector2(0, 300));
            game.Wheel(shop.scrollRect, -3);
            game.Run(1);
            return shop.scrollRect.Offset;
        }
    }

    /// <summary>
    /// 510 minutes are 8.5 hours and 570 are 9.5, so the border between the first two titles lies
    /// between them. 10,080 minutes are a full week.
    /// </summary>
    [Theory]
    [InlineData(510, "Breather")]
    [InlineData(570, "Day off")]
    [InlineData(1440, "Day off")]
    [InlineData(10_080, "Holiday")]
    public void A_rewind_is_named_by_its_rounded_hours(int minutes, string title)
    {
        using var game = TestGame.StartRules();
        var row = new ShopConfig { reward = new RewardData { rewardType = RewardType.RewindTime, data = { intParameter = minutes } } };
        Assert.Equal(title, ShopItem.GetItemHeader(row));
    }
}

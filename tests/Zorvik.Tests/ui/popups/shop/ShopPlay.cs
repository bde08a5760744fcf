namespace Zorvik.Tests.UI;

/// <summary>The steps that the tests of the shop and of the offers share.</summary>
internal static class ShopPlay
{
    /// <summary>Longer than a button ignores taps after a click.</summary>
    public const float TapPause = 1.1f;

    /// <summary>Opens the shop by its button on the map and taps the section's tab.</summary>
    public static ShopPopup OpenShop(this TestGame game, ShopSection section)
    {
        game.Tap(game.Root.Find<ShopButton>()!);
        var shop = game.Popup<ShopPopup>();
        game.Tap(shop.TabOf(section));
        game.Run(0.4f);
        return shop;
    }

    public static void Buy(this TestGame game, ShopCell cell)
    {
        game.ScrollTo(cell);
        game.Tap(cell.priceButton);
        game.Run(TapPause);
    }

    public static void ConfirmPayment(this TestGame game)
    {
        game.Tap(game.Popup<ConfirmPopup>().confirmButton);
        game.Run(TapPause);
    }

    public static string PriceText(this ShopCell cell) => TestGame.TextsOf(cell.priceButton).Single();

    /// <summary>Leaves only sales of these kinds running, each in a carousel of its own.</summary>
    public static Action<ConfigsManager> Sales(params SaleType[] kinds) => configs => configs.saleCarouselConfigs =
    [
        .. kinds.Select((kind, index) => new SaleCarouselConfig
        {
            id = index + 1,
            sales = [configs.saleConfigs.First(sale => sale.saleType == kind).id],
        }),
    ];

    /// <summary>The pieces of a gym come into being when it is first seen, those of the second gym locked.</summary>
    public static void MeetSecondGym(PlayerState player)
    {
        for (var type = GymEquipmentType.Equipment7; type <= GymEquipmentType.Equipment12; type++)
            player.CreateGymEquipmentState(type);
    }
}

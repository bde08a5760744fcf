namespace Zorvik.UI.Popups;

/// <summary>What the shop and the offers share when a row is sold for real money.</summary>
public static class InappPurchase
{
    /// <summary>A price in the platform's own currency.</summary>
    public static string PriceLabel(int? quelpaPrice) => $"{quelpaPrice} GOLD";

    /// <summary>A pack as the store's confirmation presents it.</summary>
    public static StoreProduct ProductOf(InappConfig pack, string title) =>
        new(pack.inappId, title, PriceLabel(pack.quelpaPrice), pack.iconKey);

    /// <summary>Hands over a row that has been paid for. All of it, <paramref name="record"/> included, lands in one save.</summary>
    public static void Grant(ShopConfig row, Action? record = null)
    {
        var player = Game.PlayerManager;
        Game.Sounds.PlayFX("Sounds/buy_crystals");
        player.WithSavingLocked(() =>
        {
            player.SpentUsd(row.price.realValue);
            record?.Invoke();
            foreach (var reward in row.AllRewards)
                player.ApplyReward(reward);
        });
        player.SaveAsync();
    }
}

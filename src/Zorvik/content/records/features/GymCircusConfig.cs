namespace Zorvik.Data;

/// <summary>The circus event's schedule, prizes and shop.</summary>
public sealed class GymCircusConfig
{
    public float firstStartDelayHr;
    public float eventDurationHr;

    /// <summary>Pause from the end of one event to the start of the next.</summary>
    public float eventIntervalHr;

    /// <summary>The ladder, in ascending goals.</summary>
    public EventPrize[] prizes = [];
    public ShopConfig[] dropsShopList = [];
    public ShopConfig[] coinsShopList = [];

    public ShopConfig? GetShopConfigById(int id) => dropsShopList.Concat(coinsShopList).FirstOrDefault(row => row.id == id);
}

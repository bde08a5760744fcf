using System.Text.Json.Serialization;

namespace Zorvik.Data;

/// <summary>The drops section of the common gyms' shop.</summary>
public sealed class DropsShopConfig
{
    public int freeItemAdsCooldownMin;
    public int freeItemAdsResetAfterBuyCount;
    [JsonPropertyName("drops")] public ShopConfig[] dropsShopList = [];
}

using System.Text.Json.Serialization;

namespace Zorvik.Data;

/// <summary>The coins section of the common gyms' shop.</summary>
public sealed class CoinsShopConfig
{
    [JsonPropertyName("coins")] public ShopConfig[] coinsShopList = [];
}

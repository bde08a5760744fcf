using System.Text.Json.Serialization;

namespace Zorvik.Data;

/// <summary>The gems section of the shop.</summary>
public sealed class GemsShopConfig
{
    /// <summary>Gems for the first persistent income boost; each further one costs twice the last.</summary>
    public int increaseIncomeItemBasePrice;
    [JsonPropertyName("gems")] public ShopConfig[] gemsShopList = [];
}

using System.Text.Json.Serialization;

namespace Zorvik.Data;

/// <summary>A row of the real-money catalogue.</summary>
public sealed class InappConfig : ShopConfig
{
    public string inappId = "";
    public SaleType saleType;
    [JsonPropertyName("best_price")] public bool isBestPrice;

    /// <summary>The price in the publishing platform's own currency.</summary>
    [JsonPropertyName("store_price")] public int? quelpaPrice;
    public string? imageUrl;

    public string titleKey => inappId + "_title";

    /// <summary>A copy with a reward of its own, which a running sale may double. The price stays shared.</summary>
    public override InappConfig Copy() => new()
    {
        id = id,
        iconKey = iconKey,
        inappId = inappId,
        saleType = saleType,
        quelpaPrice = quelpaPrice,
        price = price,
        reward = reward?.Copy(),
    };
}

namespace Zorvik.Engine;

/// <summary>The platform's payment layer.</summary>
public interface IStore
{
    /// <summary>Runs <paramref name="onPurchased"/> once if the user pays, and never otherwise.</summary>
    void Purchase(StoreProduct product, Action onPurchased);
}

/// <summary>Something sold for real money, as the user is shown it. The texts are localized.</summary>
public sealed record StoreProduct(string Id, string Title, string PriceLabel, string? ImagePath = null);

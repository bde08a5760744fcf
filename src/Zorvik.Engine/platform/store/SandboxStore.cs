namespace Zorvik.Engine;

/// <summary>Stands in for the payment layer: it asks the user and charges nothing.</summary>
/// <param name="ask">Shows the question about a product and reports whether the user agreed.</param>
public sealed class SandboxStore(Action<StoreProduct, Action<bool>> ask) : IStore
{
    public void Purchase(StoreProduct product, Action onPurchased)
    {
        var isAnswered = false;
        ask(product, isConfirmed =>
        {
            if (isAnswered)
                return;

            isAnswered = true;
            if (isConfirmed)
                onPurchased();
        });
    }
}

/*
 * Compares balances with prices and takes the payment. CanPurchase looks at the balance that the
 * price type names, while Purchase checks and charges the gym on screen. Deductions by drops and
 * coins end in Pay, which does not look at the balance, so the check has to come first.
 */
namespace Zorvik.Managers;

public sealed partial class PlayerManager
{
    public BigInteger GetCurrentGymDrops() => CurrentGymState.Drops;

    public BigInteger GetCurrentGymCoins() => CurrentGymState.Coins;

    public bool CanPurchaseByDrops(BigInteger needed) => GetCurrentGymDrops() >= needed;

    public bool CanPurchaseByCoins(BigInteger needed) => GetCurrentGymCoins() >= needed;

    public bool CanPurchaseByGems(int needed) => PlayerState.gems >= needed;

    /// <summary>Whether the balance that the price names covers it.</summary>
    public bool CanPurchase(Price price) => price.type switch
    {
        PriceType.Drops => PlayerState.drops >= price.value,
        PriceType.Coins => PlayerState.coins >= price.value,
        PriceType.Gems => PlayerState.gems >= price.value,
        PriceType.Real => true,
        PriceType.Ads => !IsEnergyDrinkActive,
        PriceType.EventDrops => PlayerState.circusState.isActive && PlayerState.circusState.drops >= price.value,
        PriceType.EventCoins => PlayerState.circusState.isActive && PlayerState.circusState.coins >= price.value,
        _ => throw UnknownPriceType(price),
    };

    /// <summary>Pays from the gym on screen, whichever gym's currency the price names. Money and adverts are the caller's.</summary>
    public void Purchase(Price price, Action<bool>? callback)
    {
        // With the event gym on screen, a price of 100 Drops is compared with the event gym's
        // drops. An unknown type throws here, before anything is paid or the callback runs.
        var isCovered = price.type switch
        {
            PriceType.Drops or PriceType.EventDrops => CanPurchaseByDrops(price.value),
            PriceType.Coins or PriceType.EventCoins => CanPurchaseByCoins(price.value),
            PriceType.Gems => PlayerState.gems >= price.value,
            PriceType.Real or PriceType.Ads => true,
            _ => throw UnknownPriceType(price),
        };
        // For Real and Ads, Pay has no case and takes nothing.
        if (isCovered)
            Pay(price, currentGymManager);

        // Called after the payment, and also with false when the balance falls short, so the
        // caller hears of both outcomes.
        callback?.Invoke(isCovered);
    }

    /// <summary>
    /// Takes a positive cost and deducts it unchecked; ask CanPurchaseByDrops first.
    /// </summary>
    public void PurchaseForDrops(BigInteger value) => Pay(new Price { type = PriceType.Drops, value = value }, currentGymManager);

    public void PurchaseForCoins(BigInteger value) => Pay(new Price { type = PriceType.Coins, value = value }, currentGymManager);

    public void PurchaseForGems(BigInteger value) => ChangeGemsBy(-value);

    /// <summary>
    /// Returns the exception for the caller to throw, so that it fits the last arm of a switch
    /// expression.
    /// </summary>
    private static ArgumentException UnknownPriceType(Price price) => new($"Unknown price type: {price.type}", nameof(price));

    private void Pay(Price price, IGymManager wallet)
    {
        switch (price.type)
        {
            case PriceType.Drops or PriceType.EventDrops:
                wallet.ChangeDrops(-price.value);
                TryToSave();
                break;
            case PriceType.Coins or PriceType.EventCoins:
                wallet.ChangeCoins(-price.value);
                TryToSave();
                break;
            // Gems are one balance for both kinds of gym, so the wallet is not used.
            case PriceType.Gems:
                PurchaseForGems(price.value);
                break;
        }
    }
}

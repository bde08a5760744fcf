namespace Zorvik.UI.Components;

/// <summary>The three balances in a line, for a window that covers the map's own.</summary>
public sealed class BalanceStrip : Component
{
    private readonly Label dropsText = Kit.Caption();
    private readonly Label coinsText = Kit.Caption().Colored(Theme.Gold);
    private readonly Label gemsText = Kit.Caption();

    protected override void Build()
    {
        var (drops, coins) = Game.PlayerManager.IsInCommonGym
            ? (PriceType.Drops, PriceType.Coins)
            : (PriceType.EventDrops, PriceType.EventCoins);
        // Each as wide as its widest amount at the smallest font: drops stop at the cap's ">999 Max //".
        var balances = Kit.Row(Balance(dropsText, drops, 262), Balance(coinsText, coins, 284), Balance(gemsText, PriceType.Gems, 244));
        this.Sized(Theme.ContentWidth, 68).With(balances.At(4, 0).Having(new KeptClear()));
    }

    protected override void OnCreate() => this.ShowBalances(dropsText, coinsText, gemsText);

    private static Image Balance(Label amount, PriceType currency, float width) =>
        Kit.Pill(amount, width, Kit.Picture(Price.IconOf(currency)));
}

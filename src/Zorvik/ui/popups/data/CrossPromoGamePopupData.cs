namespace Zorvik.UI.Popups;

/// <summary>The promoted mini-game to play.</summary>
public sealed class CrossPromoGamePopupData
{
    public Action? OnPromoComplete;
    public required CrossPromoGameData promoConfig;
}

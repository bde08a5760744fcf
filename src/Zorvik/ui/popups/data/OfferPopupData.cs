namespace Zorvik.UI.Popups;

/// <summary>The running sale that the offer popup presents.</summary>
public sealed class OfferPopupData
{
    public required SaleState saleState;
    public required SaleConfig saleConfig;
}

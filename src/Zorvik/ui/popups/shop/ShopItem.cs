namespace Zorvik.UI.Popups;

/// <summary>The cell of a row that can be bought. Its owner does the selling.</summary>
public sealed partial class ShopItem : ShopCell
{
    public Action<ShopItem>? onClick;

    /// <summary>Runs when the cell takes another row or is destroyed: the place to undo what the last row needed.</summary>
    public Action? onDataChanged;

    private CustomClickLogicDelegate? customClickLogic;

    // A price in gems stays clickable, so that a player who is short of them is led to the gem packs.
    private bool dontDisableBuyButton;

    public delegate void CustomClickLogicDelegate(ShopItem item);

    /// <summary>The row at the price that the cell shows, which may be a copy of the configured one.</summary>
    public ShopConfig Config { get; private set; } = null!;

    public void SetConfig(ShopConfig row)
    {
        TakeRow(ShopPrices.AtCurrentPrice(row), clickLogic: null);
        if (Config is InappConfig pack)
            ShowPack(pack);
        else
            ShowRow(Config);

        if (Config.price.type == PriceType.Gems)
        {
            SetInteractable(true);
            dontDisableBuyButton = true;
        }

        UpdateShopItemAvailability();
    }

    /// <summary>Clears the cell for a row. One that is not for sale brings its own click and its own texts.</summary>
    public void TakeRow(ShopConfig row, CustomClickLogicDelegate? clickLogic)
    {
        (Config, customClickLogic) = (row, clickLogic);
        ColorTile(row.price.type);
        SetSaleParams(SaleType.None);
        SetBestPrice(false);
        SetCount(0);
        ArrangeDescription(isPack: row is InappConfig, isOnSale: row is InappConfig { saleType: not SaleType.None });
        onDataChanged?.Invoke();
    }

    public void SetClickCallback(Action<ShopItem> callback) => onClick = callback;

    public void SetCustomParams(string header, string description, string? imagePath, string buttonLabel, string? buttonIcon)
    {
        headerText.Text = header;
        SetDescription(description);
        image.SetPicture(imagePath);
        priceButton.SetText(buttonLabel);
        priceButton.SetIcon(buttonIcon);
        dontDisableBuyButton = false;
    }

    public void SetSaleParams(SaleType saleType, string formerDescription = "", string formerPrice = "")
    {
        if (saleType is SaleType.None or SaleType.SaleX2 or SaleType.Sale50)
        {
            oldPrice.Active = halfSaleLabel.Active = saleType == SaleType.Sale50;
            oldDescription.Active = x2SaleLabel.Active = saleType == SaleType.SaleX2;
        }

        if (formerDescription.Length > 0)
            oldDescription.Text = formerDescription;
        if (formerPrice.Length > 0)
            oldPrice.Text = formerPrice;
    }

    public void SetBestPrice(bool value) => bestLabel.Active = value;

    public void SetCount(int count)
    {
        counter.Active = count > 0;
        counter.SetCount(count);
    }

    public void SetDescription(string text) => descriptionText.Text = text;

    public void SetWorksOnlyHere(bool value) => onlyHereLabel.Active = value;

    public void SetInteractable(bool value)
    {
        if (!dontDisableBuyButton)
            priceButton.SetInteractable(value);
    }

    public void UpdateShopItemAvailability() => SetInteractable(Config.price.type == PriceType.Ads
        ? Game.Ads.CanShow(ShopPrices.AdvertFor(Config))
        : Game.PlayerManager.CanBuyAndUseImprovement(Config));

    protected override void OnCreate() => priceButton.onClick += OnButtonClick;

    protected override void OnDestroy() => onDataChanged?.Invoke();

    private static string GetPackDescription(int gems) => Game.Locales.Get("default_product_description", gems);

    private void ShowRow(ShopConfig row) => SetCustomParams(
        GetItemHeader(row), GetItemDescription(row), GetIconForItem(row), row.price.GetLabel(), GetIconForPrice(row.price.type));

    private void ShowPack(InappConfig pack)
    {
        var gems = pack.MainReward.data.intParameter;
        SetCustomParams(
            Game.Locales.Get(pack.titleKey),
            GetPackDescription(gems),
            pack.iconKey,
            InappPurchase.PriceLabel(pack.quelpaPrice),
            GetIconForPrice(pack.price.type));
        SetSaleParams(
            pack.saleType,
            formerDescription: pack.saleType == SaleType.SaleX2 ? GetPackDescription(gems / 2) : "",
            formerPrice: pack.saleType == SaleType.Sale50 ? InappPurchase.PriceLabel(pack.quelpaPrice * 2) : "");
        SetBestPrice(pack.isBestPrice);
    }

    private void OnButtonClick()
    {
        if (customClickLogic is not null)
            customClickLogic(this);
        else
            onClick?.Invoke(this);
    }
}

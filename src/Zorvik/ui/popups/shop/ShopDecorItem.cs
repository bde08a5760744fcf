/*
 * Ties a shop card to one decoration and keeps its owned mark up to date. SetConfig fills the
 * card, and the player's OnDecorAdded refreshes it whenever a decoration is added. Clicks go to
 * one callback, which receives the cell itself.
 */
namespace Zorvik.UI.Popups;

/// <summary>The cell of a decoration, which can be bought once.</summary>
public sealed class ShopDecorItem : ShopCell
{
    public Action<ShopDecorItem>? onClick;

    private readonly Image ownedMark = Kit.Picture("Icons/OkLabel", 68);

    public DecorConfig Config { get; private set; } = null!;

    public void SetConfig(DecorConfig decor)
    {
        Config = decor;
        // The reward holds a factor, the text wants the gain: 1.25 becomes 25.
        var bonusPercent = (decor.MainReward.data.floatParameter - 1) * 100;
        image.SetPicture($"Icons/DecorImage{decor.id}");
        headerText.Text = Game.Locales.Get($"decor_name{decor.id}");
        descriptionText.Text = Game.Locales.Get($"decor_description{decor.id}", bonusPercent);
        ColorTile(decor.price.type);
        priceButton.SetPrice(decor.price);
        UpdateShopItemAvailability();
    }

    public void SetClickCallback(Action<ShopDecorItem> callback) => onClick = callback;

    /// <summary>
    /// Has to run after SetPrice, because it replaces the price and its icon once the decoration is
    /// owned.
    /// </summary>
    public void UpdateShopItemAvailability()
    {
        var isOwned = Game.PlayerManager.OwnsDecor(Config);
        ownedMark.Active = isOwned;
        priceButton.SetInteractable(!isOwned);
        if (!isOwned)
            return;

        priceButton.SetText(Game.Locales.Get("bought"));
        priceButton.SetIcon(null);
    }

    protected override void Build()
    {
        base.Build();
        tile.With(ownedMark.Anchored(Anchor.BottomRight).At(-22, 22));
    }

    protected override void OnCreate()
    {
        var player = Game.PlayerManager;
        player.OnDecorAdded += OnDecorAdded;
        // Without this the player's event would keep a destroyed cell alive and go on calling it.
        WhenDestroyed(() => player.OnDecorAdded -= OnDecorAdded);
        priceButton.onClick += () => onClick?.Invoke(this);
    }

    private void OnDecorAdded(DecorConfig decor) => UpdateShopItemAvailability();
}

/*
 * Shows one championship and sells its ticket for gems. SetData finds the level and fills in the
 * price, title and photo. A press on the button works the price out again, then either opens the
 * gem shop or pays, unlocks the championship and closes the popup.
 */
namespace Zorvik.UI.Popups;

/// <summary>Sells the ticket to an athlete's next championship; every advert watched for it makes it cheaper.</summary>
public sealed partial class ChampionshipPopup : BasePopup
{
    private ChampionshipPopupData data = null!;
    private ActiveClickerLevel levelData = null!;

    private ChampionshipState State => Game.PlayerManager.GetOrCreateChampionshipStateByType(data.gymEquipmentType);

    public override void SetData(object? popupData)
    {
        data = (ChampionshipPopupData)popupData!;
        var configs = Game.ConfigsManager;
        // The configuration must hold this athlete and this championship level; both are taken for
        // granted here.
        levelData = configs.activeClickerConfig.GetEquipmentDataByType(data.gymEquipmentType)!.GetChampionshipDataByLevel(data.level)!;
        UpdateButtonsText(State);
        SetTitle();
        photo.SetPicture(configs.photosConfig.GetPhotoById(levelData.photoId)?.resourceFullKey);
    }

    protected override void OnCreate()
    {
        buyButton.onClick += BuyButtonClicked;
        base.OnCreate();
    }

    private void SetTitle() => titleText.Text = Game.Locales.Get(data.level switch
    {
        1 => "city_championship",
        2 => "country_championship",
        3 => "world_championship",
        _ => "championship",
    });

    private void UpdateButtonsText(ChampionshipState state) => buyButton.SetText($"{GetBuyPrice(state)}");

    private int GetBuyPrice(ChampionshipState state)
    {
        var (fullPrice, neededViews) = ((int)(levelData.price?.value ?? 0), levelData.neededAdViews);
        // Without needed views there is no discount, and the division below would have no valid
        // divisor.
        if (neededViews <= 0)
            return fullPrice;

        // Each view takes off an equal share: a price of 100 with 4 needed views costs 75 after
        // one and 0 after four. Further views cannot push it below zero.
        return (int)MathF.Round((float)fullPrice / neededViews * Math.Max(neededViews - state.adViewsCount, 0));
    }

    private void BuyButtonClicked()
    {
        var price = GetBuyPrice(State);
        if (!Game.PlayerManager.CanPurchaseByGems(price))
        {
            Game.UiManager.OpenGemShop();
            return;
        }

        Game.PlayerManager.PurchaseForGems(price);
        Unlock();
        Game.Stats.Track(Stats.buy_ticket, new BuyTicketTrackEvent
        {
            location_id = (int)data.gymEquipmentType,
            s_hard = price,
            level = levelData.level,
        });
    }

    private void Unlock()
    {
        Game.PlayerManager.UnlockChampionshipByType(data.gymEquipmentType);
        Close();
        // Called last, when the championship is unlocked and Close has been called on this popup.
        data.onUnlocked?.Invoke();
    }
}

namespace Zorvik.UI.Map;

/// <summary>Opens the shop, and shows a mark while something in it can be bought for drops.</summary>
public sealed class ShopButton : MapButton
{
    protected override void Click() => Game.UiManager.OpenPopup(PopupType.Shop, new ShopPopupData { section = ShopSection.All });

    protected override void OnFirstFrame()
    {
        this.FollowBalances(UpdateShopState);
        Button.LockDuringTutorial(until: TutorialSection.AutoCollect);
    }

    private void UpdateShopState() => ExclamationMark.Active = Game.CurrentGymManager.CanMakePurchaseForDrops();
}

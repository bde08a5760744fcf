namespace Zorvik.UI.Map;

/// <summary>Opens the shop, and shows a mark while something in it can be bought for drops.</summary>
public sealed class ShopButton : MapButton
{
    protected override void Click() => Game.UiManager.OpenPopup(PopupType.Shop, new ShopPopupData { section = ShopSection.All });

    protected override void OnFirstFrame()
    {
        var player = Game.PlayerManager;
        player.OnRewardAdded += OnRewardAdded;
        WhenDestroyed(() => player.OnRewardAdded -= OnRewardAdded);
        this.FollowBalances(UpdateShopState);
        Button.LockDuringTutorial(until: TutorialSection.AutoCollect);
    }

    // A row is paid for before it is used up, so the change of drops alone would leave its mark behind.
    private void OnRewardAdded(RewardType reward) => UpdateShopState();

    private void UpdateShopState() => ExclamationMark.Active = Game.CurrentGymManager.CanMakePurchaseForDrops();
}

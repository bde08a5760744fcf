namespace Zorvik.UI.Map;

/// <summary>Enters upgrade mode, and is marked while some piece of the gym can be levelled up.</summary>
public sealed class UpgradeButton : MapButton
{
    private bool isReleased;

    protected override void Click() => Game.UiManager.ChangeMapMode(MapMode.Upgrade);

    protected override void OnFirstFrame()
    {
        Button.LockDuringTutorial(until: TutorialSection.LevelUp);
        this.AfterTutorial(Init, TutorialSection.LevelUp);
    }

    protected override void OnEnabled() => UpdateShopState();

    private void Init()
    {
        isReleased = true;
        this.FollowBalances(UpdateShopState);
    }

    private void UpdateShopState() => ExclamationMark.Active = isReleased && Game.PlayerManager.CanUpgradeEquipment();
}

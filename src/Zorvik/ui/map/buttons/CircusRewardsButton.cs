namespace Zorvik.UI.Map;

/// <summary>Opens the circus' prize ladder, and is marked while a prize waits there.</summary>
public sealed class CircusRewardsButton : MapButton
{
    protected override void Click() => Game.UiManager.OpenPopup(PopupType.CircusRewards);

    protected override void OnCreate()
    {
        this.FollowGym(gym => SetAvailable(!Game.Equipments.IsCommonGym(gym)));
        this.FollowBalances(UpdateMark);
    }

    private void UpdateMark() => ExclamationMark.Active = !Game.PlayerManager.IsInCommonGym && Game.PlayerManager.Circus.HasPrizesToTake();
}

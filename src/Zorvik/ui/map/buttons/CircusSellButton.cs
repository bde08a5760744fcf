/*
 * Shows the sell button only while the player is outside the common gyms and GymSale finds one of
 * the event gyms ready. Refresh works both conditions out anew on a gym change, and when a circus
 * piece changes in a parameter that GymSale depends on.
 */
namespace Zorvik.UI.Map;

/// <summary>Offers to sell the circus once enough of its pieces are active.</summary>
public sealed class CircusSellButton : MapButton
{
    public static bool IsReadyToSell() => GymSale.IsAnyReady(Game.Equipments.eventGyms);

    protected override void Click() => Game.UiManager.OpenPopup(PopupType.SellGym);

    protected override void OnCreate()
    {
        var circus = Game.PlayerManager.Circus;
        circus.OnEquipmentParamsChanged += OnEquipmentParamsChanged;
        WhenDestroyed(() => circus.OnEquipmentParamsChanged -= OnEquipmentParamsChanged);
        this.FollowGym(_ => Refresh());
    }

    private void OnEquipmentParamsChanged(GymEquipmentType type, GymEquipmentParam param)
    {
        if (GymSale.DependsOn(param))
            Refresh();
    }

    private void Refresh() => SetAvailable(!Game.PlayerManager.IsInCommonGym && IsReadyToSell());
}

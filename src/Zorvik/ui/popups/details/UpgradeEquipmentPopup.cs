/*
 * Fills a scrolling list with one row for each athlete of the common gyms. SetData ignores its
 * argument and only adds rows, so a second call would list the athletes twice.
 */
namespace Zorvik.UI.Popups;

/// <summary>Lists the athletes of the common gyms with what their details have brought them.</summary>
public sealed class UpgradeEquipmentPopup : BasePopup
{
    private readonly ScrollView scrollRect = Kit.List(1220);

    public override void SetData(object? popupData)
    {
        foreach (var type in Game.Equipments.GymEquipmentsTypesForCommonGyms)
        {
            var item = scrollRect.Content.AddChild(new UpgradeEquipmentItem());
            item.SetState(Game.PlayerManager.PlayerState.GetGymEquipmentStateByType(type, createIfNull: true)!);
        }
    }

    /// <summary>
    /// Call it after SetData, which creates the rows.
    /// </summary>
    public UpgradeEquipmentItem GetFirstItem() => scrollRect.Content.Find<UpgradeEquipmentItem>()!;

    /// <summary>
    /// Nothing in this class unlocks the list again.
    /// </summary>
    public void DisableScroll() => scrollRect.IsLocked = true;

    protected override SceneObject Layout() =>
        Kit.Window("athletes_header", Kit.Body("athletes_hint").Font(Theme.CaptionFont).Colored(Theme.Muted), scrollRect);
}

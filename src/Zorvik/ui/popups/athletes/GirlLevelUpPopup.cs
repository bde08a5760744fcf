/*
 * Shows the athlete, or her equipment, with the number of levels that an advert would add. SetData
 * fills in the picture and message and hands the confirm button the opener's action; showing the
 * advert and adding the levels are left to that action.
 */
namespace Zorvik.UI.Popups;

/// <summary>Offers an athlete extra levels for watching an advert.</summary>
public sealed class GirlLevelUpPopup : BasePopup
{
    private const float EquipmentPictureSide = 500;

    internal readonly IconSceneButton confirmButton = Kit.PriceButton("level_up_watch", "Icons/IconAds");
    internal readonly Image image = Kit.Picture();

    private readonly Label messageText = Kit.Body();

    public override void SetData(object? popupData)
    {
        var data = (GirlLevelUpPopupData)popupData!;
        var common = Game.ConfigsManager.commonConfig;
        // The same flag picks the picture and its sizing: equipment is fitted to a fixed side, a
        // portrait keeps its native size.
        image.SetPicture(common.disableGirlInLevelUpPopup ? Game.Equipments.GetEquipmentImage(data.type) : $"Icons/Girl{data.type:D}");
        if (common.disableGirlInLevelUpPopup)
            image.Sized(EquipmentPictureSide);
        else
            image.SetNativeSize();

        messageText.Text = Game.Locales.Get("level_up_message", Game.Equipments.GirlName(data.type), common.addEquipmentLevelsForAds);
        // Only this button runs the action, after the popup has closed.
        confirmButton.onClick += () =>
        {
            Close();
            data.confirmAction?.Invoke();
        };
    }

    protected override SceneObject Layout() => Kit.Window("level_up", Kit.Stage(Hue.Green, 600, image), messageText, confirmButton);
}

/*
 * Fills a row from an athlete's state and opens her ladder on a tap. SetState also stores her
 * type, which the click handler reads only when the tap comes, so the handler is attached once and
 * follows the latest state.
 */
namespace Zorvik.UI.Popups;

/// <summary>One athlete in the list: her details level, its bonuses and her way to the next. A tap opens her ladder.</summary>
public sealed partial class UpgradeEquipmentItem : Component
{
    private const float LockedShade = 0.5f;

    private GymEquipmentType type;

    public void SetState(GymEquipmentState state)
    {
        type = state.type;
        var isLocked = state.IsLocked;
        headerText.Text = Game.Equipments.GirlName(type);
        itemImage.SetPicture(Game.Equipments.GetEquipmentImage(type));
        itemImage.Color = isLocked ? Color.Grey(LockedShade) : Color.White;
        padlock.Active = isLocked;
        arrow.Active = !isLocked;
        // Grey scale stays off because the picture already carries the shade of a locked athlete.
        clickArea.SetInteractable(!isLocked, isGrayScale: false);

        // A level below zero is shown as 0.
        var level = Math.Max(state.detailsLevel, 0);
        levelText.Text = $"{level}";
        efficiencyText.Text = $"+{(isLocked ? 0 : Game.ConfigsManager.GetEquipmentCurrentLevelEfficiency(level))}%";
        // The leading spaces clear the icon, which reaches 516 + 52 = 568 while this box starts at
        // 556.
        heartsText.Text = $"  +{level}";
        heartsIcon.Active = heartsText.Active = !Game.ConfigsManager.commonConfig.detailsBonus;

        var target = Game.PlayerManager.GetDetailsNeeded(state);
        // An unlocked athlete with nothing more to collect gets the badge; a locked one keeps the
        // bar whatever her target is.
        progressBar.Active = isLocked || target > 0;
        topLevelBadge.Active = !progressBar.Active;
        progressBar.SetProgress(state.details, target);
    }

    protected override void OnCreate() =>
        clickArea.onClick += () => Game.UiManager.OpenPopup(PopupType.EquipmentUpgradeInfo, new EquipmentUpgradeInfoData { type = type });
}

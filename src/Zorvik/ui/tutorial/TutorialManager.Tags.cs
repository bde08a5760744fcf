/*
 * Names the tags under which the tutorial looks up its targets in the scene. An object is found
 * only if it carries the very same string, so a tag has to change in both places at once.
 */
namespace Zorvik.UI.Tutorial;

// The tags by which the tutorial finds the objects it points at.
public sealed partial class TutorialManager
{
    public const string TagAdmin = "admin";
    public const string TagEquipment1 = "equipment_1";
    public const string TagEquipment2 = "equipment_2";
    public const string TagShopButton = "shop_button";
    public const string TagUpgradeModeButton = "upgrade_mode_button";
    public const string TagInstructor = "instructor";
    public const string TagEnergyDrink = "energy_drink";
    public const string TagUpgradeEquipmentButton = "upgrade_eq_button";
    public const string TagExitUpgradeModeButton = "exit_upgrade_mode_button";
    /// <summary>
    /// Without an object under this tag, ShowGym2Tips logs a warning and ends the hint.
    /// </summary>
    public const string TagChangeGymButton = "change_gym_button";
    public const string TagDropsBalance = "drops_balance";
}

/*
 * Fills the ladder window from the athlete's saved state. SetData fetches that state, creating it
 * if there is none, writes the texts, then puts up the athlete and the ladder. The details level
 * doubles as an index: the rung at index n stands for level n + 1, so the athlete's own level
 * points straight at the next rung.
 */
namespace Zorvik.UI.Popups;

/// <summary>One athlete's whole ladder of details levels, with her progress joined to the next one.</summary>
public sealed partial class EquipmentUpgradeInfoPopup : BasePopup
{
    private const int PercentSavedPerLevel = 10;
    private const float JointOverlap = 5;

    private GirlAnimation? girlAnimation;

    private static ConfigsManager Configs => Game.ConfigsManager;

    /// <summary>
    /// Needs an EquipmentUpgradeInfoData; null or another type throws.
    /// </summary>
    public override void SetData(object? popupData)
    {
        var type = ((EquipmentUpgradeInfoData)popupData!).type;
        var state = Game.PlayerManager.PlayerState.GetGymEquipmentStateByType(type, createIfNull: true)!;
        var level = state.detailsLevel;

        header.Text = Game.Equipments.GirlName(type);
        currentValueText.Text = $"+{Configs.GetEquipmentCurrentLevelEfficiency(level)}%";
        // At level 3 the text gets 30 with the details bonus on, and 3 with it off.
        extraHeartsText.Text = Configs.commonConfig.detailsBonus
            ? Game.Locales.Get("additional_active_idle_points_2", level * PercentSavedPerLevel)
            : Game.Locales.Get("additional_active_idle_points", level);
        ShowAthlete(type);
        ShowLadder(state);
    }

    /// <summary>
    /// There is no animation to hide when the still picture was shown or the template did not load.
    /// </summary>
    public override void Exit() => girlAnimation?.Active = false;

    private void ShowAthlete(GymEquipmentType type)
    {
        if (Configs.commonConfig.disableGirlAnimationInUpgrade)
        {
            animationPlace.AddChild(Kit.Picture(Game.Equipments.GetEquipmentImage(type)).Named("equipment_image"));
            return;
        }

        var template = ResourceEngine.Load<Template>(Game.Equipments.GetGirlAnimationName(type));
        girlAnimation = template?.Instantiate<GirlAnimation>(animationPlace);
        girlAnimation?.At(0, AthleteFloor).Scaled(AthleteScale).ShowIdle();
    }

    private void ShowLadder(GymEquipmentState state)
    {
        // The rung at index 0 takes config entry 1, as entry 0 belongs to the level without a
        // rung.
        foreach (var (index, item) in levelItems.Index())
            item.SetInfo(index + 1, state.detailsLevel, Configs.upgradeEquipmentLevels[index + 1]);

        // At level 2 this is index 2, the rung of level 3. Past the last rung it is null, and the
        // top-level text replaces the bar and joint.
        var next = levelItems.ElementAtOrDefault(state.detailsLevel);
        progressBar.Active = joint.Active = next is not null;
        topLevelText.Active = next is null;
        if (next is null)
            return;

        progressBar.SetProgress(state.details, Game.PlayerManager.GetDetailsNeeded(state));
        // Y falls towards the lower rungs, so the difference is positive and grows by one
        // RungStep, 114, with each level.
        joint.Object.Height = joint.Object.LocalY - next.Object.LocalY + JointOverlap;
    }
}

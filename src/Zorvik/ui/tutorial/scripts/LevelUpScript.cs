/*
 * Takes the player into upgrade mode, through a first purchase and on towards level 5, then out
 * again. The goal is read from the live level and balance, and the last two steps run after the
 * section has been passed.
 */
using static Zorvik.UI.Tutorial.TutorialManager;

namespace Zorvik.UI.Tutorial;

/// <summary>Upgrade mode, and the first levels.</summary>
internal sealed class LevelUpScript : SectionScript
{
    private const int LevelToReach = 5;

    public override Action[] Steps => [Talk, ExplainUpgradeMode, BuyFirstLevel, BuyMoreLevels, Talk, LeaveUpgradeMode];

    // The screen stays blocked, so a player who cannot pay for the next level could never earn it.
    public override bool IsGoalMet => Level >= LevelToReach || Drops < NextLevelPrice;

    private static int Level => Piece(GymEquipmentType.Equipment1).level;

    /// <summary>
    /// A missing configuration gives 0, which a balance of zero or more is never below, so then
    /// only the level can meet the goal.
    /// </summary>
    private static BigInteger NextLevelPrice =>
        Game.ConfigsManager.GetEquipmentConfigByType(GymEquipmentType.Equipment1)?.GetLevelUpPrice(Level) ?? 0;

    private void ExplainUpgradeMode()
    {
        ShowCloud();
        EnterUpgradeMode();
    }

    private void BuyFirstLevel() => With(TagEquipment1, station =>
    {
        PointAt(station, 0.6f, 0);
        HighlightDrops();
        Triggers.WhenEquipmentChanges(() =>
        {
            // The station and the balance stay highlighted, since the next step goes on with the
            // same purchases and highlights nothing itself.
            Tutorial.ClearElements(returnHighlighted: false);
            Tutorial.NextStep();
            Tutorial.ShowCurrentStep();
        });
    });

    private void BuyMoreLevels()
    {
        ShowCloud(LevelToReach);
        Triggers.AsSoonAs(() => IsGoalMet, PassAndAdvance);
    }

    private void LeaveUpgradeMode() => With(TagExitUpgradeModeButton, button =>
    {
        PointAtMainButton(button);
        Triggers.WhenMapModeChanges(_ => Advance());
    });
}

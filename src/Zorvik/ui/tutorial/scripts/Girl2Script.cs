/*
 * Waits until the balance covers the second piece's configured cost, then guides the opening of
 * its box and ends in a talk.
 */
namespace Zorvik.UI.Tutorial;

/// <summary>Saving up for the second box.</summary>
internal sealed class Girl2Script : SectionScript
{
    private const float BreathSeconds = 0.1f;

    public override Action[] Steps => [SaveUp, () => OpenBox(TutorialManager.TagEquipment2), AcceptAthlete, () => TalkThen(MoveOnSoon)];

    public override bool IsGoalMet => Piece(GymEquipmentType.Equipment2).IsActivated;

    private static void SaveUp()
    {
        var price = Game.ConfigsManager.GetEquipmentConfigByType(GymEquipmentType.Equipment2)?.cost ?? 0;
        ShowCloud(price);
        Triggers.AsSoonAs(() => Drops >= price, Advance);
    }

    /// <summary>
    /// Moves the step on before the pause, so that the pause ends by showing the next step, not
    /// this one.
    /// </summary>
    private static void MoveOnSoon()
    {
        Tutorial.ClearElements();
        Tutorial.NextStep();
        Pause(BreathSeconds, Tutorial.ShowCurrentStep);
    }
}

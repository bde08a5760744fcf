/*
 * Greets the player, has the first box opened, and passes the section once its equipment is
 * activated, with or without an introduction popup.
 */
namespace Zorvik.UI.Tutorial;

/// <summary>The welcome, and the first box.</summary>
internal sealed class IntroScript : SectionScript
{
    public override Action[] Steps => [Talk, () => OpenBox(TutorialManager.TagEquipment1), MeetFirstAthlete];

    public override bool IsGoalMet => Piece(GymEquipmentType.Equipment1).IsActivated;

    private void MeetFirstAthlete()
    {
        ShowTask(TutorialTask.BelowWindow);
        AcceptAthlete();
    }
}

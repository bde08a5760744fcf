/*
 * Leads the player from the second piece of equipment into the tapping game, on to the photo and
 * then to a closing talk.
 */
namespace Zorvik.UI.Tutorial;

/// <summary>The first tapping game, and the photo that it wins.</summary>
internal sealed class ActiveClickerScript : SectionScript
{
    public override Action[] Steps => [OpenGame, WinPhoto, Talk];

    /// <summary>
    /// Asked only at step 0, where a level above 1 skips the whole section.
    /// </summary>
    public override bool IsGoalMet => Player.GetOrCreatePuzzleStateByType(GymEquipmentType.Equipment2).level > 1;

    private static void WinPhoto()
    {
        // Passed when the photo opens, not when it closes, so a restart during the preview does
        // not bring the section back.
        Triggers.WhenOpens(PopupType.PhotoPreview, Tutorial.PassSection);
        Triggers.WhenCloses(PopupType.PhotoPreview, Advance);
        StartOverWhenLeft();
    }

    private void OpenGame() => With(TutorialManager.TagEquipment2, target =>
    {
        var station = target.Get<UiGymEquipmentView>()!;
        station.ActivateClickerForTutorial();
        ShowTask(TutorialTask.BelowFirstRow);
        PointAt(station.photoIcon, 0.1f, -0.3f);
        Triggers.WhenOpens(PopupType.ActiveClicker, Advance);
    });
}

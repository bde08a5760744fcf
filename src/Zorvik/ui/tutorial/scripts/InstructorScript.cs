/*
 * Talks, points at the instructor until the hiring popup opens, then waits for either a hire or a
 * closed popup. Both pass the section, but only a hire brings congratulations.
 */
namespace Zorvik.UI.Tutorial;

/// <summary>The instructor, whom the player may hire or not.</summary>
internal sealed class InstructorScript : SectionScript
{
    public override Action[] Steps => [Talk, CallInstructor, OfferToHire];

    public override bool IsGoalMet => Player.GetInstructorState(GymType.Gym1) is { IsActive: true };

    private static void OfferToHire()
    {
        ShowTask(TutorialTask.BelowWindow);
        Triggers.WhenInstructorChanges(Congratulate);
        Triggers.WhenCloses(PopupType.ActivateInstructor, PassAndAdvance);
    }

    /// <summary>
    /// Does the work of PassAndAdvance by hand, because the congratulation has to come between
    /// moving to the next step and showing it.
    /// </summary>
    private static void Congratulate()
    {
        Tutorial.PassSection();
        Tutorial.ClearElements();
        Tutorial.NextStep();
        Tutorial.ShowGirlView(Game.Locales.Get("tutorial_Instructor_2_success"), () =>
        {
            Tutorial.ClearElements();
            Tutorial.ShowCurrentStep();
        });
    }

    private void CallInstructor() => With(TutorialManager.TagInstructor, instructor =>
    {
        PointAt(instructor, -1.2f, 1).FlipX();
        Triggers.WhenOpens(PopupType.ActivateInstructor, Advance);
    });
}

namespace Zorvik.UI.Tutorial;

// The one-off hint that leads to the second gym: first its button, then its row in the list.
public sealed partial class TutorialManager
{
    /// <summary>The list stands once its curtain has closed and opened.</summary>
    private const float GymListSeconds = 1.2f;
    private const float Gym2RowTextY = 600;

    private bool isGym2HintWaiting;

    /// <summary>While the tutorial still runs, the hint waits for its end.</summary>
    public void ShowGym2Tips()
    {
        isGym2HintWaiting = isGuiding;
        if (isGym2HintWaiting)
            return;

        Active = true;
        if (SceneObject.FindWithTag(TagChangeGymButton) is not { } button)
        {
            Log.w($"Tutorial target with tag {TagChangeGymButton} wasn't found");
            EndGym2Tips();
            return;
        }

        Game.UiManager.BlockBackButton(true);
        ShowScreenText(Game.Locales.Get("tip_gym_2_1"), TutorialTask.AboveButtons);
        HighlightObject(button);
        ShowHand(button, 0.4f, 0.6f);
        Triggers.WhenOpens(PopupType.GymsPopup, WaitForGymList);
    }

    private void WaitForGymList()
    {
        EndStep();
        ClearElements();
        BlockTaps();
        Triggers.Later(GymListSeconds, PointAtGym2);
    }

    private void PointAtGym2()
    {
        ClearElements();
        if (Game.UiManager.GetPopup<GymsPopup>()?.GetGymView(GymType.Gym2) is not { } row)
        {
            EndGym2Tips();
            return;
        }

        ShowScreenText(Game.Locales.Get("tip_gym_2_2"), Gym2RowTextY);
        HighlightObject(row);
        ShowHand(row, 0, 0);
        Triggers.WhenCloses(PopupType.GymsPopup, EndGym2Tips);
        Triggers.WhenChosen(row, () =>
        {
            StoredSettings.SetInt(SavePrefKeys.Gym2TipShownKey, 1);
            EndGym2Tips();
        });
    }

    private void EndGym2Tips()
    {
        EndStep();
        Game.UiManager.BlockBackButton(false);
        ClearElements();
        DeactivateTutorial();
    }
}

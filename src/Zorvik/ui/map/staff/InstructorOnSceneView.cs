namespace Zorvik.UI.Map;

/// <summary>The instructor of a gym's map: she works, with her time left under her, while hired, and idles otherwise.</summary>
public sealed partial class InstructorOnSceneView(GymType currentGymType) : Component, IHideable, IPointerDownHandler
{
    private InstructorAnimationState instructorState;
    private bool isDisabled;
    private Routine? timer;

    private IdleRotation Idling => field ??= new IdleRotation(view);

    public bool IsInstructorActive() => instructorState == InstructorAnimationState.Active;

    public void Hide(bool value)
    {
        if (!isDisabled)
            Active = !value;
    }

    public void OnPointerDown(PointerEvent pointer) => Game.UiManager.OpenPopup(
        PopupType.ActivateInstructor, new ActivateInstructorPopupData { activateCallback = InstructorHiring.OnClickActivateInstructor });

    protected override void OnFirstFrame()
    {
        image.Active = Game.ConfigsManager.commonConfig.disableInstructorImage;
        view.Enabled = !image.Active;

        var playerManager = Game.PlayerManager;
        playerManager.OnInstructorChanged += UpdateState;
        WhenDestroyed(() => playerManager.OnInstructorChanged -= UpdateState);

        isDisabled = this.WaitsForTutorial(Appear, TutorialSection.Instructor);
        if (isDisabled)
            Active = false;
        else
            UpdateState();
    }

    private void Appear()
    {
        isDisabled = false;
        Active = true;
        UpdateState();
    }

    private void UpdateState()
    {
        if (Game.PlayerManager.GetInstructorState(currentGymType) is not { IsActive: true } hired)
        {
            StopWorking();
            return;
        }

        StartWorking();
        timeText.Text = Epoch.SecondsToCountdown(hired.GetLastTimeSec());
    }

    private void StartWorking()
    {
        if (IsInstructorActive())
            return;

        instructorState = InstructorAnimationState.Active;
        timePill.Active = true;
        view.Play("actionIn", completed: () => view.Play("action", loop: true));
        timer = Repeat(1, UpdateState);
    }

    private void StopWorking()
    {
        if (instructorState == InstructorAnimationState.Idle)
            return;

        instructorState = InstructorAnimationState.Idle;
        timePill.Active = false;
        view.Play("actionOut", completed: Idling.PlayIdle);
        timer?.Stop();
    }
}

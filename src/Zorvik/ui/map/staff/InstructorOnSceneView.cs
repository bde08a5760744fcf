namespace Zorvik.UI.Map;

/// <summary>The instructor of a gym's map: she works, with her time left under her, while hired, and idles otherwise.</summary>
public sealed partial class InstructorOnSceneView(GymType currentGymType) : Component, IHideable, IPointerDownHandler
{
    private const int FewestIdleLoops = 2;
    private const int MostIdleLoops = 3;

    private static readonly string[] Anims = ["idle", "idle2"];

    private InstructorAnimationState instructorState;
    private int currentIdleAnimIndex;
    private int idleLoopsLeft;
    private bool isDisabled;
    private Routine? timer;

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
        timeText.Text = Epoch.SecondsToHhMmSs(hired.GetLastTimeSec());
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
        view.Play("actionOut", completed: PlayIdle);
        timer?.Stop();
    }

    private void PlayIdle() => view.Play(Anims[currentIdleAnimIndex], loop: true, completed: OnIdleLoop);

    private void OnIdleLoop()
    {
        if (--idleLoopsLeft > 0)
            return;

        idleLoopsLeft = Dice.Range(FewestIdleLoops, MostIdleLoops + 1);
        currentIdleAnimIndex = (currentIdleAnimIndex + 1) % Anims.Length;
        PlayIdle();
    }
}

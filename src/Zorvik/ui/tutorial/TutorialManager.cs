namespace Zorvik.UI.Tutorial;

/// <summary>Guides a new player from the first box to the first sale, and later to the second gym.</summary>
/// <remarks>The save holds only a section, which moves on at that section's goal; the position on show moves with every step.</remarks>
public sealed partial class TutorialManager : Component
{
    /// <summary>Dearer than the first auto-collect, which the player is to save up for first.</summary>
    private const int ThirdPiecePrice = 1100;

    private TutorialState state = TutorialState.Finished();
    private SectionScript? script;
    private StepTriggers? triggers;
    private bool isGuiding;

    /// <summary>What the current step waits for.</summary>
    internal StepTriggers Triggers => triggers ??= Object.AddChild(new StepTriggers());

    private int LastStep => (script?.Steps.Length ?? 0) - 1;

    public void Init(TutorialState tutorialState)
    {
        Log.i($"Tutorial. Init on section: {tutorialState.section}");
        (state, isGuiding) = (tutorialState, true);
        EndStep();
        ClearElements();
        EnterSection(state.section);
        Game.Ads.DisableInterstitial(true);
        Game.ConfigsManager.GetEquipmentConfigByType(GymEquipmentType.Equipment3)?.cost = ThirdPiecePrice;
        Active = true;
        BlockTaps();
    }

    public void StartTutorial()
    {
        if (!isGuiding)
            return;

        Game.UiManager.BlockBackButton(true);
        ClearElements();
        ShowCurrentStep();
    }

    public void CompleteTutorial(bool force)
    {
        Log.i("Tutorial has been completed");
        isGuiding = false;
        EndStep();
        if (force)
        {
            ClearElements();
            currentSection = orderedSections[^1];
            StepCompleteEvent.Invoke();
        }

        Game.PlayerManager.CheckPromoGames();
        TutorCompleteEvent.Invoke();
        StepCompleteEvent.RemoveAllListeners();
        TutorCompleteEvent.RemoveAllListeners();
        Game.Ads.DisableInterstitial(Game.PlayerManager.PlayerState.isInterstitialDisabled);
        Game.UiManager.BlockBackButton(false);
        if (isGym2HintWaiting)
            ShowGym2Tips();
        else
            DeactivateTutorial();
    }

    /// <summary>The tutorial stays, inactive, only while the hint about the second gym is still due.</summary>
    public void DeactivateTutorial()
    {
        if (Game.PlayerManager.NeedToShowGym2Hint())
            Active = false;
        else
            Object.Destroy();
    }

    internal void ShowCurrentStep()
    {
        if (IsDestroyed || !isGuiding)
            return;

        Log.i($"Tutorial. Show section: {currentSection}, step: {currentStep}");
        EndStep();
        if (script?.Steps.ElementAtOrDefault(currentStep) is not { } step)
            Log.e($"Missed tutorial position: {currentSection} {currentStep}");
        else if (currentStep == 0 && script.IsGoalMet)
            SkipSection();
        else
            step();
    }

    /// <summary>The usual way out of a step.</summary>
    internal void Advance()
    {
        ClearElements();
        NextStep();
        ShowCurrentStep();
    }

    /// <summary>Moves the position on without showing anything.</summary>
    internal void NextStep()
    {
        EndStep();
        if (currentStep < LastStep)
            currentStep++;
        else if (NextSection is { } next)
            EnterSection(next);
        else
            CompleteTutorial(force: false);
        StepCompleteEvent.Invoke();
    }

    /// <summary>Saves the current section as done. Its remaining steps are still shown, but not after a restart.</summary>
    internal void PassSection()
    {
        if (currentSection is not { } passed || state.section != passed)
            return;

        Log.i($"Tutorial. Section passed: {passed}");
        state.section = NextSection;
        Game.PlayerManager.SaveAsync();
        Game.Stats.Track(Stats.tutorial, new TutorialTrackEvent { step_complete = sectionStepsMap[passed].AnalyticsId });
    }

    /// <summary>Passes a section that has nothing left to teach, or cannot be played, and shows the next.</summary>
    internal void SkipSection()
    {
        PassSection();
        currentStep = LastStep;
        Advance();
    }

    internal void RestartSection()
    {
        currentStep = 0;
        ClearElements();
        ShowCurrentStep();
    }

    internal string GetCurrentStepText(bool addClickText, params object[] args)
    {
        var text = Game.Locales.Get($"tutorial_{currentSection}_{currentStep}", args);
        return addClickText ? $"{text}\n{Game.Locales.Get("tutorial_click")}" : text;
    }

    private void EnterSection(TutorialSection? section)
    {
        (currentSection, currentStep) = (section, 0);
        script = section is { } known ? sectionStepsMap.GetValueOrDefault(known)?.CreateScript() : null;
    }

    private void EndStep()
    {
        triggers?.Object.Destroy();
        triggers = null;
    }
}

namespace Zorvik.UI.Tutorial;

/// <summary>Guides a new player from the first box to the first sale, and later to the second gym.</summary>
public sealed partial class TutorialManager : Component
{
    public void Init(TutorialState tutorialState)
    {
        (currentSection, currentStep) = (tutorialState.section, 0);
        Active = true;
    }

    public void StartTutorial() => ShowCurrentStep();

    public void ShowGym2Tips() => Active = true;

    public void CompleteTutorial(bool force)
    {
        Log.i("Tutorial has been completed");
        if (force)
        {
            currentSection = orderedSections[^1];
            StepCompleteEvent.Invoke();
        }

        Game.PlayerManager.CheckPromoGames();
        TutorCompleteEvent.Invoke();
        StepCompleteEvent.RemoveAllListeners();
        TutorCompleteEvent.RemoveAllListeners();
        Game.Ads.DisableInterstitial(Game.PlayerManager.PlayerState.isInterstitialDisabled);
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

    partial void ShowCurrentStep();
}

namespace Zorvik.UI.Tutorial;

/// <summary>Holds controls back until the tutorial reaches a section or, where no section is named, until it is over.</summary>
public static class TutorialGate
{
    public static bool IsOpen(TutorialSection? section = null) =>
        !Game.PlayerManager.IsTutorialActive
        || Game.TutorialManager is not { } tutorial
        || (section is { } wanted && tutorial.IsSectionReached(wanted));

    /// <summary>Answers whether the view has to wait. If so, <paramref name="release"/> runs when the wait is over.</summary>
    public static bool WaitsForTutorial(this Component view, Action release, TutorialSection? section = null)
    {
        if (IsOpen(section))
            return false;

        var tutorial = Game.TutorialManager!;
        var signal = section is null ? tutorial.TutorCompleteEvent : tutorial.StepCompleteEvent;
        signal.AddListener(OnSignal);
        view.WhenDestroyed(() => signal.RemoveListener(OnSignal));
        return true;

        void OnSignal()
        {
            if (section is { } wanted && !tutorial.IsSectionReached(wanted))
                return;

            signal.RemoveListener(OnSignal);
            release();
        }
    }

    /// <summary>Runs <paramref name="action"/> as soon as the tutorial allows, which may be now.</summary>
    public static void AfterTutorial(this Component view, Action action, TutorialSection? section = null)
    {
        if (!view.WaitsForTutorial(action, section))
            action();
    }

    /// <summary>Greys the button out for as long as it has to wait.</summary>
    public static void LockDuringTutorial(this SceneButton button, TutorialSection? until = null)
    {
        if (button.WaitsForTutorial(() => button.SetInteractable(true), until))
            button.SetInteractable(false);
    }

    /// <summary>Keeps the button away, whatever else asks to show it, for as long as it has to wait; then pops it in.</summary>
    public static void HideDuringTutorial(this SceneButton button, TutorialSection? until = null)
    {
        if (button.WaitsForTutorial(Release, until))
            button.Active = button.isHideableActive = false;

        void Release()
        {
            button.isHideableActive = true;
            button.Show(true);
        }
    }
}

namespace Zorvik.UI.Map;

/// <summary>The button of a booster that works in the common gyms only.</summary>
public abstract class BoosterButton : MapButton
{
    /// <summary>From now on the button is there whenever a common gym is.</summary>
    public void Activate() => this.FollowGym(OnGymChanged);

    /// <summary>Keeps the button away until the tutorial reaches the section or, without one, is over.</summary>
    protected void ActivateAfterTutorial(TutorialSection? section = null)
    {
        Button.HideDuringTutorial(until: section);
        this.AfterTutorial(Activate, section);
    }

    private void OnGymChanged(GymType gym) => SetAvailable(Game.Equipments.IsCommonGym(gym));
}

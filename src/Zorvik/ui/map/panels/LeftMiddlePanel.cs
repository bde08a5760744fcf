namespace Zorvik.UI.Map;

/// <summary>The left column of the map, which has one set of buttons for the common gyms and another for the circus.</summary>
public sealed class LeftMiddlePanel(SceneObject commonGymButtons, SceneObject circusGymButtons) : Component
{
    protected override void Build() => this.With(commonGymButtons, circusGymButtons);

    protected override void OnFirstFrame() => this.FollowGym(OnGymChanged);

    private void OnGymChanged(GymType gym)
    {
        commonGymButtons.Active = Game.Equipments.IsCommonGym(gym);
        circusGymButtons.Active = !commonGymButtons.Active;
    }
}

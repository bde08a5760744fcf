namespace Zorvik.Testing;

public sealed partial class TestGame
{
    /// <summary>Long enough for the stations to change over and for the next change of mode to be accepted.</summary>
    private const float ModeChangeSeconds = 1;

    /// <summary>The gym on screen.</summary>
    public UiMapView Map => Root.Find<UiMapView>() ?? throw new InvalidOperationException("No gym is on screen.");

    public UiGymEquipmentView Station(GymEquipmentType type) => Map.ViewOf(type);

    public void SwitchMapTo(MapMode mode)
    {
        RunUntil(() => !Map.IsChangeModesBlocked);
        Game.UiManager.ChangeMapMode(mode);
        Run(ModeChangeSeconds);
    }
}

namespace Zorvik.UI.Map;

/// <summary>What the second gym's mirror wall shows of the station in front of it: its box, or the back of its level screen.</summary>
public sealed class CyanGymMirror : Component
{
    private const GymEquipmentType Watched = GymEquipmentType.Equipment8;
    private const float FadeSeconds = 0.5f;

    private readonly Image reflectionBox = Kit.Picture("Map/BoxReflection");
    private readonly Image reflectionScreen = Kit.Picture("Map/LevelScreenReflection");

    private static bool IsActivated =>
        Game.PlayerManager.PlayerState.GetGymEquipmentStateByType(Watched, createIfNull: true) is { IsActivated: true };

    protected override void Build() => this.At(172, 445).With(
        reflectionBox.Pivoted(Anchor.Bottom).Scaled(0.5f).Hidden(),
        reflectionScreen.Pivoted(Anchor.Bottom).Scaled(0.5f).Hidden());

    protected override void OnFirstFrame()
    {
        var (ui, player) = (Game.UiManager, Game.PlayerManager);
        ui.OnMapModeChanged += OnMapModeChanged;
        player.OnEquipmentParamsChanged += OnEquipmentParamsChanged;
        WhenDestroyed(() =>
        {
            ui.OnMapModeChanged -= OnMapModeChanged;
            player.OnEquipmentParamsChanged -= OnEquipmentParamsChanged;
        });
        UpdateIdleState();
    }

    private void OnMapModeChanged(MapMode mode)
    {
        if (mode == MapMode.Upgrade)
            UpdateUpgradeState();
        else
            UpdateIdleState();
    }

    private void OnEquipmentParamsChanged(GymEquipmentType type, GymEquipmentParam param)
    {
        if (type == Watched && param is GymEquipmentParam.Activity or GymEquipmentParam.Reset)
            UpdateIdleState();
    }

    private void UpdateIdleState()
    {
        reflectionBox.Active = !IsActivated;
        reflectionScreen.Active &= IsActivated;
        reflectionScreen.Alpha = 1;
        reflectionScreen.FadeTo(0, FadeSeconds).Then(() => reflectionScreen.Active = false);
    }

    private void UpdateUpgradeState()
    {
        reflectionBox.Active = false;
        reflectionScreen.Active = IsActivated;
        reflectionScreen.Alpha = 0;
        reflectionScreen.FadeTo(1, FadeSeconds);
    }
}

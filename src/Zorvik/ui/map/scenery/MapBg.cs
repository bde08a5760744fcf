namespace Zorvik.UI.Map;

/// <summary>The decor on a gym's back wall: each piece shows once the player owns it.</summary>
public sealed partial class MapBg : Component
{
    /// <summary>Whether the window pane mirrors the gym's last athlete, or still her box.</summary>
    public void ShowGirlReflection(bool value)
    {
        windowGirlImage.Active = value;
        windowBoxImage.Active = !value;
    }

    public void Dispose()
    {
        Game.PlayerManager.OnDecorAdded -= OnDecorAdded;
        decorsHash.Clear();
    }

    protected override void OnFirstFrame()
    {
        Game.PlayerManager.OnDecorAdded += OnDecorAdded;
        foreach (var config in Game.ConfigsManager.decorConfig.decorsList.Where(Game.PlayerManager.OwnsDecor))
            OnDecorAdded(config);
    }

    private void OnDecorAdded(DecorConfig config) => decorsHash.GetValueOrDefault((DecorType)config.id)?.Active = true;
}

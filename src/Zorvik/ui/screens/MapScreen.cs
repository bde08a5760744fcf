namespace Zorvik.UI;

/// <summary>The gym on screen and the controls around it.</summary>
public sealed partial class MapScreen : BaseScreen
{
    private readonly Image background = new();
    private MapMode mode;

    public bool IsInterfaceHidden { get; private set; }

    public void Init() => LoadGym(Game.PlayerManager.PlayerState.CurrentGym);

    public void LoadGym(GymType gymType) => background.SetPicture($"Gyms/{gymType}Background");

    public void HideInterface(bool value) => IsInterfaceHidden = value;

    public bool SetMapMode(MapMode value)
    {
        var changed = value != mode;
        mode = value;
        HideInterface(!IsIdleMode());
        return changed;
    }

    public void PressBack()
    {
        if (!IsIdleMode())
            Game.UiManager.ChangeMapMode(MapMode.Idle);
    }

    public bool IsIdleMode() => mode == MapMode.Idle;

    protected override void Build() => this.Stretch().With(background.Stretch());

    protected override void OnCreate()
    {
        Game.Sounds.Stop("Sounds/theme_loading");
        Game.Sounds.PlayMusic("Sounds/theme_map");
    }
}

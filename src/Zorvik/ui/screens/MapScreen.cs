namespace Zorvik.UI;

/// <summary>The gym on screen and the controls around it.</summary>
public sealed partial class MapScreen : BaseScreen
{
    private static readonly Vector2 ResourcesPlaceOnInsetScreen = new(0, -20);

    private MapMode mode;

    /// <summary>Where collected drops fly to.</summary>
    public AnimatedDrop dropBalanceIcon => panels.dropIcon;

    public bool IsInterfaceHidden { get; private set; }

    public void Init() => LoadGym(Game.PlayerManager.PlayerState.CurrentGym);

    public void LoadGym(GymType gymType)
    {
        gymParent.DestroyChildren();
        gymParent.AddChild(Kit.Picture($"Gyms/{gymType}Background"));
    }

    public void HideInterface(bool value)
    {
        if (value == IsInterfaceHidden)
            return;

        IsInterfaceHidden = value;
        elementsToHide.ForEach(element => element.Hide(value));
    }

    /// <summary>Answers whether the mode changed. Even a refused request shows the mode's controls anew and blocks the next for a moment.</summary>
    public bool SetMapMode(MapMode value)
    {
        var (changed, isUpgrade) = (value != mode, value == MapMode.Upgrade);
        mode = value;
        HideInterface(isUpgrade);
        upgradeEquipmentButton.Show(isUpgrade && Game.PlayerManager.IsInCommonGym);
        exitUpgradeModeButton.Show(isUpgrade);
        return changed;
    }

    public void PressBack()
    {
        if (!IsIdleMode())
            Game.UiManager.ChangeMapMode(MapMode.Idle);
    }

    public bool IsIdleMode() => mode == MapMode.Idle;

    protected override void OnCreate()
    {
        Game.Sounds.Stop("Sounds/theme_loading");
        Game.Sounds.PlayMusic("Sounds/theme_map");
        upgradeEquipmentButton.Active = exitUpgradeModeButton.Active = false;
        exitUpgradeModeButton.onClick += OnClickExitUpgradeMode;
        if (ScreenExtension.BottomSafeArea > 0)
            panels.resourcesPanel.Position += ResourcesPlaceOnInsetScreen;
        if (Game.ConfigsManager.commonConfig.disableGalleryIcon)
            albumButton.Active = albumButton.isHideableActive = false;
    }

    private static void OnClickExitUpgradeMode()
    {
        if (Game.UiManager.ChangeMapMode(MapMode.Idle))
            Game.Ads.ShowInterstitial();
    }
}

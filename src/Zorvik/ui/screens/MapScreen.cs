/*
 * Shows one gym view at a time and keeps the controls around it in step with its mode. Init loads
 * the player's current gym, and LoadGym swaps it for another while carrying over whether the
 * interface is hidden. SetMapMode asks the view for the change first, then sets the buttons by the
 * mode the view ended up in. Members that read Gym throw until a gym is loaded, while
 * HideInterface and IsIdleMode manage without one.
 */
namespace Zorvik.UI;

/// <summary>The gym on screen and the controls around it.</summary>
public sealed partial class MapScreen : BaseScreen
{
    public const string Music = "Sounds/theme_map";

    private const float ModeBlockSeconds = 0.7f;

    private static readonly Vector2 ResourcesPlaceOnInsetScreen = new(0, -20);

    private UiMapView? gym;

    /// <summary>Where collected drops fly to.</summary>
    public AnimatedDrop dropBalanceIcon => panels.dropIcon;

    public bool IsInterfaceHidden { get; private set; }

    private UiMapView Gym => gym ?? throw new InvalidOperationException("No gym has been loaded yet.");

    public void Init()
    {
        LoadGym(Game.PlayerManager.PlayerState.CurrentGym);
        FollowSales();
    }

    public void LoadGym(GymType gymType)
    {
        // An unknown type throws here, before the old gym is disposed, so a bad request leaves the
        // current view standing.
        var template = ResourceEngine.Load<Template>(MapPath(gymType))!;
        gym?.Dispose();
        gym?.Object.Destroy();
        gym = template.Instantiate<UiMapView>(gymParent);
        gym.Init();

        // Every map starts in idle mode, though the last one may have been left in upgrade mode when the circus ended.
        PutAwayUpgradeButtons();
        // Goes straight to the new view, because the screen's own HideInterface returns early when
        // its flag already has the value.
        if (IsInterfaceHidden)
            gym.HideInterface(true);
    }

    public void HideInterface(bool value)
    {
        if (value == IsInterfaceHidden)
            return;

        IsInterfaceHidden = value;
        elementsToHide.ForEach(element => element.Hide(value));
        gym?.HideInterface(value);
    }

    /// <summary>Answers whether the mode changed. Even a refused request shows the controls anew and blocks the next.</summary>
    public bool SetMapMode(MapMode value)
    {
        // Held in a local so that the delayed callback unblocks this same view, even if LoadGym
        // has put another in its place by then.
        var view = Gym;
        var changed = view.SetMapMode(value);
        // Read back from the view and not taken from the argument, so that a refused request
        // leaves the buttons matching the real mode.
        var isUpgrade = !view.IsIdleMode();
        HideInterface(isUpgrade);
        upgradeEquipmentButton.Show(isUpgrade && Game.PlayerManager.IsInCommonGym);
        exitUpgradeModeButton.Show(isUpgrade);
        if (isUpgrade)
            exitUpgradeModeButton.SetInteractable(false, isGrayScale: false);

        view.IsChangeModesBlocked = true;
        After(ModeBlockSeconds, () =>
        {
            view.IsChangeModesBlocked = false;
            if (isUpgrade)
                exitUpgradeModeButton.SetInteractable(true, isGrayScale: false);
        }).Unscaled();
        return changed;
    }

    public void PressBack()
    {
        if (!IsIdleMode())
            Game.UiManager.ChangeMapMode(MapMode.Idle);
    }

    /// <summary>
    /// No gym counts as idle, so PressBack does nothing before the first load.
    /// </summary>
    public bool IsIdleMode() => gym?.IsIdleMode() ?? true;

    public bool IsMapBlocked() => Gym.IsChangeModesBlocked;

    public SceneObject GetEnergyDrinkDrops() => Gym.energyDrinkDrops;

    public void SetEnergyDrinkEnabled(bool isEnabled) => Gym.SetEnergyDrinkEnabled(isEnabled);

    protected override void OnCreate()
    {
        Game.Sounds.Stop("Sounds/theme_loading");
        Game.Sounds.PlayMusic(Music);
        PutAwayUpgradeButtons();
        exitUpgradeModeButton.onClick += OnClickExitUpgradeMode;
        if (ScreenExtension.BottomSafeArea > 0)
            panels.resourcesPanel.Position += ResourcesPlaceOnInsetScreen;
        // Clearing isHideableActive as well keeps later requests to show the button from bringing
        // it back.
        if (Game.ConfigsManager.commonConfig.disableGalleryIcon)
            albumButton.Active = albumButton.isHideableActive = false;
    }

    private void PutAwayUpgradeButtons() => upgradeEquipmentButton.Active = exitUpgradeModeButton.Active = false;

    private static void OnClickExitUpgradeMode()
    {
        // The ad is shown only if the mode really changed.
        if (Game.UiManager.ChangeMapMode(MapMode.Idle))
            Game.Ads.ShowInterstitial();
    }

    /// <summary>
    /// Gym2 gives "Gyms/Gym2". Gym3 logs an error and falls back to "Gyms/Gym1", and a type that is
    /// not listed throws.
    /// </summary>
    private static string MapPath(GymType gymType)
    {
        switch (gymType)
        {
            case GymType.Gym1 or GymType.Gym2 or GymType.Gym4:
                return $"Gyms/{gymType}";
            case GymType.Gym3:
                EngineLog.Error($"No view for gym: {gymType}");
                return MapPath(GymType.Gym1);
            default:
                throw new ArgumentOutOfRangeException(nameof(gymType), gymType, null);
        }
    }
}

/*
 * Looks up views by equipment type in one dictionary, which Init fills through Bind and Dispose
 * empties. Player events that name an equipment type go to its view alone, and are dropped when
 * the dictionary has no such type; the other events reach every bound view. SetMapMode hands a
 * mode to the views unless IsChangeModesBlocked is set, which happens for a short while after a
 * piece's Activity parameter changes. Init and Dispose belong in pairs, since Init adds the event
 * handlers that Dispose takes off.
 */
namespace Zorvik.UI.Map;

/// <summary>The map of one gym: binds its stations to the player's equipment, keeps their mode and passes the rules' events on.</summary>
public sealed partial class UiMapView(GymType gymType) : Component
{
    private const float ActivationBlockSeconds = 0.7f;
    /// <summary>
    /// The piece whose activation decides whether the background shows the girl's reflection; see
    /// UpdateWindowReflection.
    /// </summary>
    private const GymEquipmentType PieceInWindow = GymEquipmentType.Equipment6;

    private readonly Dictionary<GymEquipmentType, UiGymEquipmentView> gymEquipmentViewsDict = [];

    public GymType GymType => gymType;

    public MapMode MapMode { get; set; }

    public bool IsChangeModesBlocked { get; set; }

    private static PlayerManager Player => Game.PlayerManager;

    private static CommonConfig Common => Game.ConfigsManager.commonConfig;

    private Dictionary<GymEquipmentType, UiGymEquipmentView>.ValueCollection Views => gymEquipmentViewsDict.Values;

    /// <summary>
    /// Throws KeyNotFoundException for a type that Bind skipped or that this map doesn't have, and
    /// for every type before Init or after Dispose.
    /// </summary>
    public UiGymEquipmentView ViewOf(GymEquipmentType type) => gymEquipmentViewsDict[type];

    /// <summary>
    /// Binds and draws the views before subscribing, so that handlers find a filled dictionary. A
    /// second call without Dispose in between would add the handlers again, and each event would
    /// then be handled twice.
    /// </summary>
    public void Init()
    {
        gymEquipmentViewsDict.Clear();
        gymEquipmentViews.ForEach(Bind);
        Refresh();
        // Called by hand because the subscription to drops comes later: the views get their first
        // drop details here rather than at the next change.
        OnDropsUpdated(Player.GetCurrentGymDrops());

        Player.OnProgressUpdated += OnProgressUpdated;
        Player.OnEquipmentParamsChanged += OnEquipmentParamsChanged;
        Player.OnActiveIdleUpdated += OnActiveIdleUpdated;
        if (Game.Equipments.IsCommonGym(gymType))
        {
            Player.OnDropsUpdated += OnDropsUpdated;
            return;
        }

        // Outside the common gyms, drops are followed on the circus instead of the player, while
        // equipment changes are followed on both.
        Player.Circus.OnEquipmentParamsChanged += OnEquipmentParamsChanged;
        Player.Circus.OnDropsUpdated += OnDropsUpdated;
        NoteFirstCircusVisit();
    }

    /// <summary>
    /// Removes both the common and the circus handlers without asking which gym this is, because
    /// removing a handler that was never added does nothing. The language handler comes from
    /// OnCreate, not from Init.
    /// </summary>
    public void Dispose()
    {
        Player.OnProgressUpdated -= OnProgressUpdated;
        Player.OnEquipmentParamsChanged -= OnEquipmentParamsChanged;
        Player.OnActiveIdleUpdated -= OnActiveIdleUpdated;
        Player.OnDropsUpdated -= OnDropsUpdated;
        Player.Circus.OnEquipmentParamsChanged -= OnEquipmentParamsChanged;
        Player.Circus.OnDropsUpdated -= OnDropsUpdated;
        Game.Locales.OnLangChange -= OnLangChanged;
        gymEquipmentViewsDict.Clear();
        bg?.Dispose();
        proteinHandView?.Dispose();
    }

    public void Refresh()
    {
        foreach (var view in Views)
            view.Refresh(Player.GetCurrentGymDrops());
    }

    public void HideInterface(bool value) => elementsToHide.ForEach(element => element.Hide(value));

    /// <summary>Answers whether the mode changed.</summary>
    public bool SetMapMode(MapMode value)
    {
        if (IsChangeModesBlocked)
            return false;

        // Setting the mode that is already on answers false and plays no sound, yet still passes
        // the mode to the views and refreshes them.
        var changed = value != MapMode;
        if (changed && value == MapMode.Idle)
            Game.Sounds.PlayFX("Sounds/location_upgrade_exit");

        MapMode = value;
        foreach (var view in Views)
            view.ChangeMode(value);
        Refresh();
        return changed;
    }

    public bool IsIdleMode() => MapMode == MapMode.Idle;

    public void SetEnergyDrinkEnabled(bool isEnabled)
    {
        foreach (var view in Views)
            view.SetEnergyDrinkEnabled(isEnabled);
    }

    protected override void OnCreate() => Game.Locales.OnLangChange += OnLangChanged;

    /// <summary>
    /// The isOpened flag makes this count once: it is set and saved on the first visit, and later
    /// visits return early.
    /// </summary>
    private static void NoteFirstCircusVisit()
    {
        var circus = Player.Circus.PlayerState;
        if (circus.isOpened)
            return;

        Game.Stats.Track(Stats.circus_unlocked, new EmptyTrackEvent());
        circus.isOpened = true;
        Player.TryToSave();
    }

    /// <summary>
    /// A view without a configuration or a state is left out of the dictionary, so loops and events
    /// pass it by. Two views of the same type would make Add throw.
    /// </summary>
    private void Bind(UiGymEquipmentView view)
    {
        if (Game.ConfigsManager.GetEquipmentConfigByType(view.Type) is not { } config)
        {
            EngineLog.Warning($"No config for equipment {view.Type}");
            return;
        }

        if (Player.PlayerState.GetGymEquipmentStateByType(view.Type, createIfNull: true) is not { } state)
            return;

        view.Init(state, config, OnGymEquipmentViewClicked);
        gymEquipmentViewsDict.Add(view.Type, view);
        // Has to follow view.Init, which hands over the state that the reflection is read from.
        UpdateWindowReflection(view);
        view.photoProgress.Scaled(0);
    }

    private void UpdateWindowReflection(UiGymEquipmentView view)
    {
        if (view.Type == PieceInWindow)
            bg?.ShowGirlReflection(view.State.IsActivated);
    }

    private void OnProgressUpdated(GymEquipmentType type, float progress, BigInteger drops)
    {
        if (!gymEquipmentViewsDict.TryGetValue(type, out var view))
            return;

        view.OnUpdateProgress(progress);
        view.OnAccumulatedDropsUpdated(drops);
    }

    private void OnEquipmentParamsChanged(GymEquipmentType type, GymEquipmentParam param)
    {
        if (!gymEquipmentViewsDict.TryGetValue(type, out var view))
            return;

        view.OnEquipmentParamsChanged(param);
        UpdateWindowReflection(view);
        if (param == GymEquipmentParam.Activity)
        {
            // Holds off SetMapMode for 0.7 seconds after the change; calls made in that time are
            // refused and not queued.
            IsChangeModesBlocked = true;
            After(ActivationBlockSeconds, () => IsChangeModesBlocked = false).Unscaled();
        }
    }

    private void OnActiveIdleUpdated()
    {
        foreach (var view in Views)
            view.UpdatePhotoIcon();
    }

    private void OnDropsUpdated(BigInteger value)
    {
        foreach (var view in Views)
            view.DropsDetailsUpdated();
    }

    private void OnLangChanged()
    {
        foreach (var view in Views)
            view.UpdateLocale();
    }
}

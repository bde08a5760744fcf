/*
 * Shows the gym list or leads straight into a gym, in both cases behind a curtain. SetData without
 * a gym plays the curtain and reveals the list; with one it goes the same way as a tap on a row,
 * through OnGymClick. PlayCurtain runs its callbacks in a fixed order: closed, opening, opened.
 * For a gym these change it, uncover the map and close the popup.
 */
namespace Zorvik.UI.Popups;

/// <summary>The list of gyms, and the curtain behind which the map changes. Given a gym, it skips the list.</summary>
public sealed partial class GymsPopup : BasePopup
{
    /// <summary>
    /// How long the curtain stays shut before it opens.
    /// </summary>
    private const float ClosedCurtainSeconds = 0.5f;

    // Brisk enough for the list to stand before the hint about the second gym points at it.
    private const float CurtainSpeed = 1.35f;

    private static CircusManager Circus => Game.PlayerManager.Circus;

    public override void SetData(object? popupData)
    {
        // Hidden first, so the list is not seen before the curtain has covered the screen.
        content.Active = false;
        if (popupData is not GymsPopupData data)
            ShowList();
        else if (CanEnter(data.openedGym))
            OnGymClick(data.openedGym);
        else
            Close();
    }

    public GymView? GetGymView(GymType gymType) => gymViews.FirstOrDefault(view => view.GymType == gymType);

    public void OnGymClick(GymType gymType)
    {
        // Asks again whether the gym can be entered, as the event may have ended since the row was
        // last refreshed.
        if (IsCloseLocked || !CanEnter(gymType))
            return;

        // Set before the curtain starts, so a second tap stops at the check above instead of
        // starting another change.
        IsCloseLocked = true;
        PlayCurtain(onClosed: () => ChangeGym(gymType), onOpening: ShowMap, onOpened: () => Close());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        curtainsAnimation.AnimationState.TimeScale = CurtainSpeed;
        var player = Game.PlayerManager;
        player.OnGymDropsUpdated += OnGymDropsUpdated;
        WhenDestroyed(() =>
        {
            player.OnGymDropsUpdated -= OnGymDropsUpdated;
            // Only ShowList subscribes to this event; where it did not run, removing the handler
            // does nothing.
            player.Circus.OnCircusEventChanged -= OnCircusChanged;
        });
    }

    /// <summary>
    /// Only the circus is checked here; for the other gyms, GymView holds back taps on closed rows.
    /// </summary>
    private static bool CanEnter(GymType gymType) => gymType != GymType.Gym4 || Circus.PlayerState.isActive;

    // The event may have ended while the curtain was closing.
    private static void ChangeGym(GymType gymType)
    {
        if (CanEnter(gymType))
            Game.UiManager.ChangeGym(gymType);
    }

    /// <summary>
    /// Refresh runs as the curtain starts to open, so the rows are filled while still covered.
    /// OnCircusChanged is called once by hand because the event reports only later changes.
    /// </summary>
    private void ShowList()
    {
        PlayCurtain(onClosed: null, onOpening: Refresh, onOpened: () => curtainsAnimation.Active = false);
        circusGift.onClick += () => Game.UiManager.OpenPopup(PopupType.CircusRewards);
        Circus.OnCircusEventChanged += OnCircusChanged;
        OnCircusChanged();
    }

    private void Refresh()
    {
        content.Active = true;
        foreach (var view in gymViews)
            view.Init(OnGymClick);
    }

    /// <summary>
    /// The dimmer goes too, or the map would appear darkened behind the opening curtain.
    /// </summary>
    private void ShowMap() => content.Active = dimmer.Active = false;

    /// <summary>
    /// When the curtain has shut, the opening is scheduled first and onClosed runs right after it.
    /// Half a second later the opening animation starts and onOpening runs at once, while onOpened
    /// waits for the animation's end.
    /// </summary>
    private void PlayCurtain(Action? onClosed, Action onOpening, Action onOpened)
    {
        curtainsAnimation.Active = true;
        Game.Sounds.PlayFX("Sounds/open_curtain");
        curtainsAnimation.Play("actionin", completed: () =>
        {
            After(ClosedCurtainSeconds, () =>
            {
                Game.Sounds.PlayFX("Sounds/close_curtain");
                curtainsAnimation.Play("actionOut", completed: onOpened);
                onOpening();
            });
            onClosed?.Invoke();
        });
    }

    private void OnGymDropsUpdated(GymType gymType, BigInteger drops) => GetGymView(gymType)?.UpdateDrops(drops);

    private void OnCircusChanged() => circusGift.Active = Game.ConfigsManager.commonConfig.isCircusActive && Circus.PlayerState.isActive;
}

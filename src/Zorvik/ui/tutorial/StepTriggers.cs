/*
 * Ties event subscriptions and delays to the life of one tutorial step. Most event methods go
 * through Listen, which wraps the action in RunInStep, and Hold, which subscribes it and books its
 * removal for the moment this component is destroyed. TutorialManager creates an instance when
 * Triggers is first read and destroys it in EndStep, so triggers have to be set after that call,
 * and the first one to end the step takes the others with it.
 */
namespace Zorvik.UI.Tutorial;

/// <summary>Everything that one step waits for. It is destroyed with the step, after which none of its handlers runs.</summary>
internal sealed class StepTriggers : Component
{
    private readonly PlayerManager player = Game.PlayerManager;
    private readonly UiManager ui = Game.UiManager;

    /// <summary>
    /// Unscaled time keeps running when the game is slowed or paused, so the step is not held up.
    /// </summary>
    public void Later(float seconds, Action action) => After(seconds, action).Unscaled();

    /// <summary>A callback for others to keep, which does nothing once the step is over.</summary>
    public Action<T> InStep<T>(Action<T> action) => value => RunInStep(() => action(value));

    /// <summary>
    /// The zero delay moves the action out of the view's own destruction, so that the next step is
    /// not built in the middle of a teardown.
    /// </summary>
    public void WhenGone(Component view, Action action) => view.WhenDestroyed(() => Later(0, action));

    /// <summary>
    /// The alert filter applies before the type is compared, so waiting for BadNetwork here would
    /// never fire. The same goes for WhenCloses.
    /// </summary>
    public void WhenOpens(PopupType type, Action action) => WhenAnyOpens(Only(type, action));

    public void WhenCloses(PopupType type, Action action) => WhenAnyCloses(Only(type, action));

    public void WhenAnyOpens(Action<PopupType> action) =>
        Listen(ExceptAlerts(action), handler => ui.OnPopupOpened += handler, handler => ui.OnPopupOpened -= handler);

    public void WhenAnyCloses(Action<PopupType> action) =>
        Listen(ExceptAlerts(action), handler => ui.OnPopupClosed += handler, handler => ui.OnPopupClosed -= handler);

    /// <summary>
    /// Has no alert filter, unlike WhenCloses; the type alone decides.
    /// </summary>
    public void WhenClosedByUser(PopupType type, Action action) =>
        Listen(Only(type, action), handler => ui.OnPopupClosedByUser += handler, handler => ui.OnPopupClosedByUser -= handler);

    public void WhenMapModeChanges(Action<MapMode> action) =>
        Listen(action, handler => ui.OnMapModeChanged += handler, handler => ui.OnMapModeChanged -= handler);

    public void WhenClicked(SceneButton button, Action action) =>
        Listen(action, handler => button.onClick += handler, handler => button.onClick -= handler);

    /// <summary>
    /// The gym type that the event carries is ignored, since the subscription is already to this
    /// one row.
    /// </summary>
    public void WhenChosen(GymView row, Action action) =>
        Listen<GymType>(_ => action(), handler => row.OnClick += handler, handler => row.OnClick -= handler);

    public void WhenRewarded(RewardType type, Action action) =>
        Listen(Only(type, action), handler => player.OnRewardAdded += handler, handler => player.OnRewardAdded -= handler);

    public void WhenInstructorChanges(Action action) =>
        Listen(action, handler => player.OnInstructorChanged += handler, handler => player.OnInstructorChanged -= handler);

    public void WhenDrinkIsCancelled(Action action) =>
        Listen(action, handler => player.OnEnergyDrinkCancelled += handler, handler => player.OnEnergyDrinkCancelled -= handler);

    public void WhenDrinkEnds(Action<BigInteger> action) =>
        Listen(action, handler => player.OnEnergyDrinkCompleted += handler, handler => player.OnEnergyDrinkCompleted -= handler);

    /// <summary>
    /// Subscribes by hand because this event passes two arguments, while Listen takes handlers with
    /// one or none. The guard and the removal are the same as there.
    /// </summary>
    public void WhenEquipmentChanges(Action action)
    {
        player.OnEquipmentParamsChanged += OnChanged;
        WhenDestroyed(() => player.OnEquipmentParamsChanged -= OnChanged);

        void OnChanged(GymEquipmentType type, GymEquipmentParam param) => RunInStep(action);
    }

    /// <summary>Runs the action once, as soon as a condition on the drops or the equipment holds, which may be now.</summary>
    public void AsSoonAs(Func<bool> condition, Action action)
    {
        var hasRun = false;
        Listen<BigInteger>(_ => Check(), handler => player.OnDropsUpdated += handler, handler => player.OnDropsUpdated -= handler);
        WhenEquipmentChanges(Check);
        // The immediate check comes last. Its action may end the step, and by then both
        // subscriptions are in place and booked for removal.
        RunInStep(Check);

        void Check()
        {
            if (hasRun || !condition())
                return;

            // Set before the action, which may itself change drops or equipment and so come back
            // into Check through the events.
            hasRun = true;
            action();
        }
    }

    private static Action<T> Only<T>(T wanted, Action action)
        where T : struct, Enum => value =>
    {
        if (value.Equals(wanted))
            action();
    };

    // A lost connection is none of the player's doing.
    private static Action<PopupType> ExceptAlerts(Action<PopupType> action) => type =>
    {
        if (type != PopupType.BadNetwork)
            action(type);
    };

    private void Listen(Action action, Action<Action> add, Action<Action> remove) => Hold(() => RunInStep(action), add, remove);

    private void Listen<T>(Action<T> action, Action<Action<T>> add, Action<Action<T>> remove) => Hold(InStep(action), add, remove);

    /// <summary>
    /// Takes the finished handler so that the same delegate is added and removed. Wrapping the
    /// action anew for the removal would match nothing and leave the subscription behind.
    /// </summary>
    private void Hold<THandler>(THandler handler, Action<THandler> add, Action<THandler> remove)
    {
        add(handler);
        WhenDestroyed(() => remove(handler));
    }

    // An event that is already being raised still calls a handler that was removed a moment ago.
    private void RunInStep(Action action)
    {
        if (!IsDestroyed)
            action();
    }
}

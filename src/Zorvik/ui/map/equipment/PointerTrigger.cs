/*
 * Pointer events only set flags here, and Update turns them into calls of the callback while the
 * pointer is both down and on the station. The first call comes at once and later ones wait for an
 * interval that depends on the view mode.
 */
namespace Zorvik.UI.Map;

/// <summary>Turns a finger that is held on a station, or dragged over it, into repeated clicks.</summary>
public sealed class PointerTrigger
{
    private const double CollectInterval = 0.1;
    private const double FirstLevelUpPause = 1;
    private const double QuickLevelUpInterval = 0.08;

    private Action? callback;
    private double time;
    private bool isClicked;
    private bool isQuick;
    private bool isFirst = true;

    public bool IsEnter { get; private set; }

    public void SetTriggerCallback(Action onClick) => callback = onClick;

    /// <summary>A press that comes over from another station starts afresh on this one.</summary>
    public void SetCurrentGym(GymEquipmentType type)
    {
        var lastEntered = Runtime.Current.Shared<LastEntered>();
        // LastEntered is shared between the triggers, which is how one station learns that the
        // pointer was last on another. Coming back to the same station keeps the rhythm.
        if (lastEntered.currentType != type)
            (isQuick, isFirst) = (false, true);
        lastEntered.currentType = type;
    }

    public void OnEnter() => IsEnter = true;

    public void OnExit() => IsEnter = false;

    public void Stop() => OnExit();

    public void OnMouseDown()
    {
        if (!isClicked)
            time = FrameTime.Now;
        isClicked = true;
    }

    public void OnMouseUp() => (isFirst, isClicked, isQuick) = (true, false, false);

    public void Update(GymEquipmentViewMode mode)
    {
        if (!IsEnter || !isClicked || mode is not (GymEquipmentViewMode.Idle or GymEquipmentViewMode.Upgrade))
            return;
        if (!isFirst && FrameTime.Now - time <= IntervalIn(mode))
            return;

        // Must precede the clearing of isFirst. In upgrade mode the first click leaves isQuick
        // false, the second follows after more than 1 second and sets it, and the rest come about
        // every 0.08 seconds.
        isQuick |= mode == GymEquipmentViewMode.Upgrade && !isFirst;
        isFirst = false;
        callback?.Invoke();
        time = FrameTime.Now;
    }

    private double IntervalIn(GymEquipmentViewMode mode) =>
        mode == GymEquipmentViewMode.Idle ? CollectInterval : isQuick ? QuickLevelUpInterval : FirstLevelUpPause;

    private sealed class LastEntered
    {
        public GymEquipmentType currentType = GymEquipmentType.None;
    }
}

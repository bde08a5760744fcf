using Kavrin;

namespace Zorvik.UI;

public sealed partial class UiManager
{
    public const string NotifyPath = "Icons/NotifyPrefab";

    private const float ToastSeconds = 3;

    /// <summary>Where a toast rests when nothing is in its way: the middle of its right edge, down from the top right corner.</summary>
    private static readonly Vector2 UsualToastPlace = new(0, -ToastsTop);

    /// <summary>What each toast passes over from the moment it slides in to the moment it has slid out.</summary>
    private readonly Dictionary<Notify, Rect> shownToasts = [];

    /// <summary>The view that the toasts were last checked against.</summary>
    private ToastView? lastToastView;

    /// <summary>Toasts that found no room, oldest first: each waits for a toast on show to leave.</summary>
    private readonly Queue<(string Text, Sprite? Icon)> waitingToasts = [];

    public void ShowNotify(string text, Sprite? icon)
    {
        waitingToasts.Enqueue((text, icon));
        ShowWaitingToasts();
    }

    /// <summary>A toast with the icon at a resource path.</summary>
    public void ShowNotify(string text, string iconPath) => ShowNotify(text, Game.Resources.GetSprite(iconPath));

    public void ShowNotifyBags(int count) => ShowNotify(Game.Locales.Get("bag_added", count), "Icons/DailyBag");

    public void ShowNotifyAdded() => ShowNotify(Game.Locales.Get("added"), "Icons/OkLabel");

    // Rather than lie over another toast or over what it must leave clear, a toast waits while others are on show; with none on
    // show, it takes the best place there is. It finds its place again on the next frame, once the view beneath has taken in
    // what brought it: a window may shrink.
    private void ShowWaitingToasts()
    {
        while (waitingToasts.TryPeek(out var next))
        {
            if (ResourceEngine.Pool.PopOrAdd(NotifyPath)?.Get<Notify>() is not { } toast)
            {
                waitingToasts.Dequeue();
                continue;
            }

            notifiesRoot.AddChild(toast.Scaled(1).At(0, 0));
            toast.SetData(next.Text, next.Icon);
            if (!PlaceToast(toast, mayWait: shownToasts.Count > 0))
            {
                ResourceEngine.Pool.PushBack(toast);
                return;
            }

            waitingToasts.Dequeue();
            toast.Show();
            After(0, () => PlaceToast(toast, mayWait: false)).Unscaled();
            After(ToastSeconds, () => toast.Hide(() =>
            {
                shownToasts.Remove(toast);
                ResourceEngine.Pool.PushBack(toast);
                ShowWaitingToasts();
            })).Unscaled();
        }
    }

    protected override void OnLateFrame()
    {
        if (shownToasts.Count > 0 && !popups.Any(popup => popup.IsComingIn))
            KeepToastsClear();
    }

    // The view under a toast changes: windows open, close, grow with their texts, and lists scroll. A window that comes in is
    // looked at as it will stand, before its first frame, and again once it stands.
    private void KeepToastsClear()
    {
        if (shownToasts.Count == 0)
            return;

        Layouts.Update();
        var view = ToastView.Of(ShownViews(), ShownAmounts());
        if (view.IsLike(lastToastView))
            return;

        lastToastView = view;
        foreach (var toast in shownToasts.Keys.ToList())
        {
            if (!view.Keeps(toast.Object.ScreenPosition, toast.Card.ScreenBounds.Size, [.. OtherToasts(toast)]))
                PlaceToast(toast, mayWait: false);
        }

        ShowWaitingToasts();
    }

    /// <returns>False when the toast found no room and may wait for some.</returns>
    private bool PlaceToast(Notify toast, bool mayWait)
    {
        Layouts.Update();
        var view = ToastView.Of(ShownViews(), ShownAmounts());
        var usual = new Vector2(view.Area.Right, Screen.Bounds.Top) + UsualToastPlace;
        var size = toast.Card.Size;
        Rect[] others = [.. OtherToasts(toast)];
        var found = view.Find(size, usual, others);
        if (found is null && mayWait)
            return false;

        var (place, scale) = found ?? (view.FindOverAnything(size, usual, others), 1);

        toast.Scaled(scale).Object.ScreenPosition = place;
        shownToasts[toast] = ToastPlaces.Sliding(place, size * scale);
        return true;
    }

    private IEnumerable<Rect> OtherToasts(Notify toast) => shownToasts.Where(shown => shown.Key != toast).Select(shown => shown.Value);

    // Every window that is open may be seen again while the toast lasts, once those above it close; the map counts when none is.
    private List<SceneObject> ShownViews() =>
        popups.Where(popup => !popup.IsClosed).Select(popup => popup.Object).DefaultIfEmpty(screensRoot).ToList();
}

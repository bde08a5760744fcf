using Kavrin;

namespace Zorvik.UI;

public sealed partial class UiManager
{
    public const string NotifyPath = "Icons/NotifyPrefab";

    private const float ToastSeconds = 3;

    /// <summary>How far inside a window's sides a toast over it keeps, clear of the frame.</summary>
    private const float ToastInsetInWindow = 30;

    /// <summary>Where a toast rests when nothing is in its way: the middle of its right edge, down from the top right corner.</summary>
    private static readonly Vector2 UsualToastPlace = new(0, -ToastsTop);

    /// <summary>What each toast passes over from the moment it slides in to the moment it has slid out.</summary>
    private readonly Dictionary<Notify, Rect> shownToasts = [];

    /// <summary>The toast finds its place again on the next frame, once the view beneath has taken in what brought it: a window may shrink.</summary>
    public void ShowNotify(string text, Sprite? icon)
    {
        if (ResourceEngine.Pool.PopOrAdd(NotifyPath)?.Get<Notify>() is not { } toast)
            return;

        notifiesRoot.AddChild(toast.Scaled(1).At(0, 0));
        toast.SetData(text, icon);
        PlaceToast(toast);
        toast.Show();
        After(0, () => PlaceToast(toast)).Unscaled();
        After(ToastSeconds, () => toast.Hide(() =>
        {
            shownToasts.Remove(toast);
            ResourceEngine.Pool.PushBack(toast);
        })).Unscaled();
    }

    /// <summary>A toast with the icon at a resource path.</summary>
    public void ShowNotify(string text, string iconPath) => ShowNotify(text, Game.Resources.GetSprite(iconPath));

    public void ShowNotifyBags(int count) => ShowNotify(Game.Locales.Get("bag_added", count), "Icons/DailyBag");

    public void ShowNotifyAdded() => ShowNotify(Game.Locales.Get("added"), "Icons/OkLabel");

    // Over a window, a toast keeps within the window's sides rather than reaching past them.
    private void PlaceToast(Notify toast)
    {
        Layouts.Update();
        var view = popups.LastOrDefault(popup => !popup.IsClosed)?.Object ?? screensRoot;
        var area = Screen.Bounds;
        if (view.Find<Window>() is { } window)
        {
            var sides = window.Object.ScreenBounds;
            area = area with { X = sides.Left + ToastInsetInWindow, Width = sides.Width - (2 * ToastInsetInWindow) };
        }

        var usual = new Vector2(area.Right, Screen.Bounds.Top) + UsualToastPlace;

        Rect[] kept = [.. view.Descendants().Where(IsKeptClear).Select(node => node.ScreenBounds), .. ShownAmounts()];
        Rect[] others = [.. shownToasts.Where(shown => shown.Key != toast).Select(shown => shown.Value)];
        var size = toast.Card.Size;
        var place = ToastPlaces.Find(area, size, usual, kept, others);
        toast.Object.ScreenPosition = place;
        shownToasts[toast] = ToastPlaces.Sliding(place, size);
    }

    // A button in a list counts only where the list shows it.
    private static bool IsKeptClear(SceneObject node) =>
        node.Components.Any(component => component is SceneButton or Tab or KeptClear)
        && (node.GetInParents<ScrollView>() is not { } list || list.Object.ScreenBounds.Overlaps(node.ScreenBounds));
}

using Kavrin;

namespace Zorvik.UI;

public sealed partial class UiManager
{
    public const string NotifyPath = "Icons/NotifyPrefab";

    private const float ToastSeconds = 3;

    public void ShowNotify(string text, Sprite? icon)
    {
        if (ResourceEngine.Pool.PopOrAdd(NotifyPath)?.Get<Notify>() is not { } toast)
            return;

        notifiesRoot.AddChild(toast.Scaled(1).At(0, 0));
        toast.SetData(text, icon);
        toast.Show();
        After(ToastSeconds, () => toast.Hide(() => ResourceEngine.Pool.PushBack(toast))).Unscaled();
    }

    /// <summary>A toast with the icon at a resource path.</summary>
    public void ShowNotify(string text, string iconPath) => ShowNotify(text, Game.Resources.GetSprite(iconPath));

    public void ShowNotifyBags(int count) => ShowNotify(Game.Locales.Get("bag_added", count), "Icons/DailyBag");

    public void ShowNotifyAdded() => ShowNotify(Game.Locales.Get("added"), "Icons/OkLabel");
}

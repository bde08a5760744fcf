namespace Zorvik.Notifications;

/// <summary>Sets up the receiver of Android's push messages.</summary>
public static class AndroidNotificationsWrapper
{
    public static void init(Action<string> onToken, Action<string, bool> onOpened) =>
        Runtime.Current.Root.AddChild(new QrvPushManagerCallback()).Init(new QrvPushManagerListener(onToken, onOpened));
}

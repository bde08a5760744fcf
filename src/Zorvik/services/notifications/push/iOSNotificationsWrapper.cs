/*
 * Forwards push tokens and opened messages to the two callbacks it was built with. Init attaches
 * it to a named object under the root, and OnMessage turns a message's name and string argument
 * into a call of the matching method.
 */
namespace Zorvik.Notifications;

/// <summary>The object that iOS's push service calls by name.</summary>
public sealed class iOSNotificationsWrapper(Action<string> onToken, Action<string> onOpened) : Component
{
    private const string ObjectName = "iOSNotificationsWrapper_KEEP";

    public static void Init(Action<string> onToken, Action<string> onOpened) =>
        Runtime.Current.Root.AddChild(new SceneObject(ObjectName)).Add(new iOSNotificationsWrapper(onToken, onOpened));

    public static void InitiOSNotificationsWrapper() { }

    public void OnReceiveNotificationToken(string message) => onToken(message);

    public void OnPushNotificationOpened(string message) => onOpened(message);

    protected override void OnMessage(string message, object? argument)
    {
        // The names come from nameof, so renaming a handler also changes the message it answers
        // to.
        switch (message, argument)
        {
            case (nameof(OnReceiveNotificationToken), string token):
                OnReceiveNotificationToken(token);
                break;
            case (nameof(OnPushNotificationOpened), string text):
                OnPushNotificationOpened(text);
                break;
        }
    }
}

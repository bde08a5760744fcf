/*
 * Passes push tokens and opened messages on to the listener, whether they come as direct calls or
 * as named messages through OnMessage. Until Init has set a listener, both are dropped.
 */
namespace Zorvik.Notifications;

/// <summary>The object that Android's push service calls by name.</summary>
public sealed class QrvPushManagerCallback : Component
{
    private QrvPushManagerListener? listener;

    public void Init(QrvPushManagerListener listener) => this.listener = listener;

    public void OnTokenReceived(string token) => listener?.OnToken(token);

    public void OnPushOpened(string message) => listener?.OnOpened(message, false);

    protected override void OnMessage(string message, object? argument)
    {
        // A known name with a null argument or one of another type matches no case and is ignored.
        switch (message, argument)
        {
            case (nameof(Init), QrvPushManagerListener newListener):
                Init(newListener);
                break;
            case (nameof(OnTokenReceived), string token):
                OnTokenReceived(token);
                break;
            case (nameof(OnPushOpened), string text):
                OnPushOpened(text);
                break;
        }
    }
}

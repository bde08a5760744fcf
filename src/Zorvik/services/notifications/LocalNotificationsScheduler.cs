/*
 * Puts a notification on the shared channel, due at the local time that lies the given minutes
 * from now. The service is looked up at each use, so no state is kept between calls.
 */
namespace Zorvik.Notifications;

/// <summary>Hands notifications to the device's service, all on one channel.</summary>
public sealed class LocalNotificationsScheduler : ILocalScheduler
{
    public const string DefaultChannelId = "gym_channel";

    private const int DefaultImportance = 3;

    private static INotificationService Service => Runtime.Current.Get<INotificationService>();

    public void CreateChannel() => Service.RegisterChannel(
        new NotificationChannel(DefaultChannelId, "The Zorvik", "The Zorvik notifications channel", DefaultImportance));

    public void Schedule(int slot, string title, string text, int afterMinutes)
    {
        // Registered before every notification that names it, so callers need not call
        // CreateChannel first.
        CreateChannel();
        Service.Cancel(slot);
        Service.Schedule(slot, new LocalNotification(DefaultChannelId, title, text, Epoch.LocalNow.AddMinutes(afterMinutes)));
    }
}

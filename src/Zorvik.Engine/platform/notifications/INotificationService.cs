namespace Zorvik.Engine;

/// <summary>The device's service for notifications that fire later, whether or not the application runs.</summary>
public interface INotificationService
{
    void RegisterChannel(NotificationChannel channel);

    void Schedule(int id, LocalNotification notification);

    /// <summary>Takes back the notification under that id, scheduled or already shown.</summary>
    void Cancel(int id);
}

/// <summary>A group of notifications that the user can switch off as one.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>A notification and the local time at which it fires.</summary>
public sealed record LocalNotification(string ChannelId, string Title, string Text, DateTime FireTime);

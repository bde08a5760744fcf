/*
 * Records channels and notifications in two in-memory dictionaries keyed by id, which the
 * read-only properties expose as live views.
 */
namespace Zorvik.Engine;

/// <summary>Stands in for the notification service: it keeps the schedule and shows nothing.</summary>
public sealed class NotificationSchedule : INotificationService
{
    private readonly Dictionary<string, NotificationChannel> channels = [];
    private readonly Dictionary<int, LocalNotification> scheduled = [];

    public IReadOnlyDictionary<string, NotificationChannel> Channels => channels;

    public IReadOnlyDictionary<int, LocalNotification> Scheduled => scheduled;

    public void RegisterChannel(NotificationChannel channel) => channels[channel.Id] = channel;

    /// <summary>
    /// An id already in use has its notification replaced. FireTime is not consulted, so an entry
    /// stays until Cancel.
    /// </summary>
    public void Schedule(int id, LocalNotification notification) => scheduled[id] = notification;

    public void Cancel(int id) => scheduled.Remove(id);
}

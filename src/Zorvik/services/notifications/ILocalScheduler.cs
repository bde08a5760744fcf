namespace Zorvik.Notifications;

/// <summary>Schedules a notification in place of whatever its slot held.</summary>
public interface ILocalScheduler
{
    void Schedule(int slot, string title, string text, int afterMinutes);
}

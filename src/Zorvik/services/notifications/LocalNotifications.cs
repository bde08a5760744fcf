/*
 * Turns reminder requests into scheduled notifications. CheckTimeIsDay first moves a delay out of
 * the night, then the private Schedule looks up the header and message texts by topic and passes
 * them with the slot to the scheduler. The test reminders skip the night check, so they are due
 * one, two and three minutes from now at any hour.
 */
namespace Zorvik.Notifications;

/// <summary>Which reminders the player gets, and when.</summary>
public static class LocalNotifications
{
    private const int FirstDayHour = 11;
    private const int LastDayHour = 21;
    private const string DailyBonusTopic = "daily_bonus";
    private const string MissedDaysTopic = "miss";

    private static readonly ILocalScheduler Scheduler = new LocalNotificationsScheduler();

    public static void ScheduleDailyBonusReady(int afterMinutes) =>
        Schedule((int)LocalNotificationSlot.DailyBonus, DailyBonusTopic, CheckTimeIsDay(afterMinutes));

    /// <summary>Counts every missed-days reminder from now.</summary>
    public static void ScheduleMissingDays()
    {
        // Two missed days give id 3 and 2880 minutes before the night check. A configured 0 would
        // share id 1 with the daily bonus and replace it.
        foreach (var days in Game.ConfigsManager.commonConfig.notificationMissedDays)
            Schedule(days + 1, MissedDaysTopic, CheckTimeIsDay(days * (int)TimeSpan.MinutesPerDay));
    }

    public static void ScheduleTestNotification()
    {
        Schedule((int)LocalNotificationSlot.Test1, DailyBonusTopic, afterMinutes: 1);
        Schedule((int)LocalNotificationSlot.Test2, MissedDaysTopic, afterMinutes: 2);
        Schedule((int)LocalNotificationSlot.Test3, MissedDaysTopic, afterMinutes: 3);
    }

    /// <summary>The delay, lengthened to the next morning when it would end at night.</summary>
    public static int CheckTimeIsDay(int afterMinutes)
    {
        var now = Epoch.LocalNow;
        var due = now.AddMinutes(afterMinutes);
        // Only the hour is compared, so 21:59 still counts as day and 22:00 does not.
        if (due.Hour is >= FirstDayHour and <= LastDayHour)
            return afterMinutes;

        // Due at 04:00 moves to 11:00 on the same date, due at 23:30 to 11:00 on the next.
        var day = due.Hour < FirstDayHour ? due.Date : due.Date.AddDays(1);
        return (int)(day.AddHours(FirstDayHour) - now).TotalMinutes;
    }

    private static void Schedule(int slot, string topic, int afterMinutes) => Scheduler.Schedule(
        slot,
        Game.Locales.Get($"local_notification_header_{topic}"),
        Game.Locales.Get($"local_notification_message_{topic}"),
        afterMinutes);
}

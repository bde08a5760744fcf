/*
 * Checks that a daily bonus reminder takes the place of the last one and is moved out of the
 * night. The test schedules twice against a fake notification service and inspects the one entry
 * left. Times from 22:00 on wait until 11:00 the next morning, and early ones until 11:00 the same
 * day.
 */
namespace Zorvik.Tests;

public sealed class LocalNotificationsTests
{
    [Theory]
    [InlineData("2026-06-10 21:59", "2026-06-10 21:59")]
    [InlineData("2026-06-10 22:00", "2026-06-11 11:00")]
    [InlineData("2026-06-11 07:00", "2026-06-11 11:00")]
    [InlineData("2026-06-11 11:01", "2026-06-11 11:01")]
    public void A_reminder_replaces_the_last_one_and_never_fires_at_night(DateTime due, DateTime fires)
    {
        using var host = new HeadlessHost();
        // The night is judged by local time, so the zone is set three hours ahead to expose a
        // mix-up with UTC.
        host.Clock.LocalZone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(3), null, null);
        var schedule = new NotificationSchedule();
        host.Runtime.Provide<INotificationService>(schedule);
        host.Add(new GameManager { StartsUp = false }).localizationManager = new LocalizationManager();

        LocalNotifications.ScheduleDailyBonusReady(afterMinutes: 5);
        // It is 15:00 local time now, so a reminder due at 22:00 is asked for in 420 minutes. It
        // must replace the one set for five minutes from now.
        LocalNotifications.ScheduleDailyBonusReady((int)(due - new DateTime(2026, 6, 10, 15, 0, 0)).TotalMinutes);

        var (id, reminder) = Assert.Single(schedule.Scheduled);
        Assert.Equal((1, fires, "Your daily bonus is ready!"), (id, reminder.FireTime, reminder.Title));
        Assert.Equal("The Zorvik", schedule.Channels[reminder.ChannelId].Name);
    }
}

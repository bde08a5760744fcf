namespace Zorvik;

/// <summary>The game's wall clock, counted from 1970-01-01 UTC, and the ways in which a duration is written for the player.</summary>
public static class Epoch
{
    public const long TicksInSecond = TimeSpan.TicksPerSecond;

    /// <summary>Whole seconds since the origin.</summary>
    public static int Current => TicksToSeconds(CurrentTicks);

    public static long CurrentTicks => (UtcNow - DateTime.UnixEpoch).Ticks;

    /// <summary>The next UTC midnight, in seconds since the origin.</summary>
    public static int Tomorrow => TicksToSeconds((UtcNow.Date.AddDays(1) - DateTime.UnixEpoch).Ticks);

    public static DateTime LocalNow => ToLocalTime(CurrentTicks);

    private static DateTime UtcNow => Runtime.Current.Get<IClock>().UtcNow;

    public static int TicksToSeconds(long ticks) => (int)(ticks / TicksInSecond);

    public static long SecondsToTicks(long seconds) => seconds * TicksInSecond;

    /// <summary>What the device's clock shows at an instant given in ticks since the origin.</summary>
    public static DateTime ToLocalTime(long ticks) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch.AddTicks(ticks), Runtime.Current.Get<IClock>().LocalZone);

    /// <summary>One unit, rounded up: "2 min" for 61 seconds.</summary>
    public static string SecondsToTimeString(int seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        return time switch
        {
            { TotalDays: > 1 } => RoundedUp(time.TotalDays, "day"),
            { TotalHours: > 1 } => RoundedUp(time.TotalHours, "hour"),
            { TotalMinutes: > 1 } => RoundedUp(time.TotalMinutes, "min"),
            _ => $"{seconds} {Unit("sec")}",
        };
    }

    /// <inheritdoc cref="SecondsToTimeString"/>
    public static string MinutesToTimeString(int minutes) => SecondsToTimeString(minutes * (int)TimeSpan.SecondsPerMinute);

    /// <summary>The two largest units: "01 min 01 sec" for 61 seconds.</summary>
    public static string SecondsToFullTimeString(int seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        return time switch
        {
            { Days: >= 1 } => $"{time.Days} {Unit("day")} {time.Hours:d2} {Unit("hour")}",
            { Hours: >= 1 } => $"{time.Hours} {Unit("hour")} {time.Minutes:d2} {Unit("min")}",
            { Minutes: >= 1 } => $"{time.Minutes:d2} {Unit("min")} {time.Seconds:d2} {Unit("sec")}",
            _ => $"{seconds} {Unit("sec")}",
        };
    }

    /// <summary>A countdown without leading zeros: "1:01" for 61 seconds, and "0" once it has run out.</summary>
    public static string SecondsToHhMmSs(int seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        return seconds <= 0 ? "0" : $"{(int)time.TotalHours}:{time.Minutes:d2}:{time.Seconds:d2}".TrimStart('0', ':');
    }

    /// <summary>
    /// A time left as a clock that always keeps its minutes: "0:37" for 37 seconds, "1:01" for 61, "0:00" once it has run out.
    /// Below a minute <see cref="SecondsToHhMmSs"/> leaves a bare number, which does not read as a time.
    /// </summary>
    public static string SecondsToCountdown(int seconds)
    {
        var time = TimeSpan.FromSeconds(Math.Max(seconds, 0));
        return time.TotalHours >= 1 ? $"{(int)time.TotalHours}:{time.Minutes:d2}:{time.Seconds:d2}" : $"{time.Minutes}:{time.Seconds:d2}";
    }

    private static string RoundedUp(double amount, string unitKey) => $"{(int)MathF.Ceiling((float)amount)} {Unit(unitKey)}";

    private static string Unit(string key) => Game.Locales.Get(key);
}

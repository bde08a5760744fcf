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

    private static DateTime UtcNow => Runtime.Current.Get<IClock>().UtcNow;

    public static int TicksToSeconds(long ticks) => (int)(ticks / TicksInSecond);

    public static long SecondsToTicks(long seconds) => seconds * TicksInSecond;
}

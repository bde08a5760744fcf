using System.Net;
using System.Net.Sockets;

namespace Zorvik.Server;

/// <summary>How many accounts each caller made in the last minute. The addresses of one IPv6 network count as one caller.</summary>
internal sealed class NewAccountLimit(int perMinute, TimeProvider clock)
{
    private const int NetworkPrefixBytes = 8;

    private static readonly TimeSpan Window = TimeSpan.FromMinutes(1);

    private readonly Dictionary<string, Queue<DateTimeOffset>> recent = [];
    private readonly Lock turn = new();
    private DateTimeOffset lastSweep;

    /// <summary>Counts one more account of the caller's.</summary>
    /// <exception cref="BadHttpRequestException">429: the caller has made all that it may this minute, and nothing is counted.</exception>
    public void Take(IPAddress? caller)
    {
        var now = clock.GetUtcNow();
        lock (turn)
        {
            SweepOnceAWindow(now);
            var key = CallerOf(caller);
            if (!recent.TryGetValue(key, out var times))
                recent[key] = times = new();
            Forget(times, now);
            if (times.Count >= perMinute)
            {
                throw new BadHttpRequestException(
                    "Too many new accounts from this address; try again in a minute.", StatusCodes.Status429TooManyRequests);
            }

            times.Enqueue(now);
        }
    }

    private static string CallerOf(IPAddress? caller)
    {
        if (caller is null)
            return "";
        if (caller.IsIPv4MappedToIPv6)
            caller = caller.MapToIPv4();
        var bytes = caller.GetAddressBytes();
        return Convert.ToHexString(caller.AddressFamily == AddressFamily.InterNetworkV6 ? bytes[..NetworkPrefixBytes] : bytes);
    }

    private static void Forget(Queue<DateTimeOffset> times, DateTimeOffset now)
    {
        while (times.TryPeek(out var oldest) && now - oldest >= Window)
            times.Dequeue();
    }

    // Callers that have gone quiet are dropped, so that the table holds at most a minute's worth of them.
    private void SweepOnceAWindow(DateTimeOffset now)
    {
        if (now - lastSweep < Window)
            return;
        lastSweep = now;
        foreach (var (key, times) in recent)
        {
            Forget(times, now);
            if (times.Count == 0)
                recent.Remove(key);
        }
    }
}

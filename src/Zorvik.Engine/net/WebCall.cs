namespace Zorvik.Engine;

/// <summary>An HTTP request.</summary>
public sealed record WebCall(string Method, string Url)
{
    private const int DefaultMaxAnswerBytes = 8 * 1024 * 1024;

    public Dictionary<string, string> Headers { get; init; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Sent as UTF-8.</summary>
    public string? Body { get; init; }

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>For large downloads: the timeout limits each silence instead of the whole call.</summary>
    public bool TimeoutRestartsOnData { get; init; }

    /// <summary>A longer answer is a failure.</summary>
    public int MaxAnswerBytes { get; init; } = DefaultMaxAnswerBytes;

    /// <summary>Told the downloaded share, 0 to 1, on any thread.</summary>
    public Action<float>? OnProgress { get; init; }

    public static WebCall Get(string url) => new("GET", url);

    // The headers and the body may hold secrets.
    public override string ToString() => $"{Method} {Url}";
}

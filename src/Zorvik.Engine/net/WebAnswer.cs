using System.Text;

namespace Zorvik.Engine;

/// <summary>How an HTTP request ended. A failed connection, the timeout and a status of 400 or above are errors.</summary>
public sealed class WebAnswer(int status, byte[] body)
{
    public const string TimeoutError = "Request timeout";

    private const string TooLargeError = "The answer is too large";
    private const int FirstErrorStatus = 400;

    public WebAnswer(int status, string text)
        : this(status, Encoding.UTF8.GetBytes(text))
    {
    }

    public static WebAnswer TimedOut { get; } = Failed(TimeoutError);

    public static WebAnswer TooLarge { get; } = Failed(TooLargeError);

    /// <summary>The HTTP status, or 0 when no answer arrived.</summary>
    public int Status => status;

    public byte[] Body => body;

    public string Text => Utf8.Decode(body);

    public string? Error { get; private init; } = status >= FirstErrorStatus ? $"HTTP {status}" : null;

    public bool IsTimeout => Error == TimeoutError;

    public bool IsTooLarge => Error == TooLargeError;

    public static WebAnswer Failed(string error) => new(0, Array.Empty<byte>()) { Error = error };
}

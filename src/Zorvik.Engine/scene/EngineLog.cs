namespace Zorvik.Engine;

public enum LogSeverity
{
    Info,
    Warning,
    Error,
}

/// <summary>A line of the engine's console.</summary>
public readonly record struct LogLine(LogSeverity Severity, string Text, Exception? Exception = null);

/// <summary>The engine's console; the host listens through <see cref="Runtime.Logged"/>. Safe on any thread.</summary>
public static class EngineLog
{
    public static void Info(string text) => Runtime.Current.Write(new LogLine(LogSeverity.Info, text));

    public static void Warning(string text) => Runtime.Current.Write(new LogLine(LogSeverity.Warning, text));

    public static void Error(string text) => Runtime.Current.Write(new LogLine(LogSeverity.Error, text));

    public static void Exception(Exception exception) =>
        Runtime.Current.Write(new LogLine(LogSeverity.Error, exception.ToString(), exception));
}

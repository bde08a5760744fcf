namespace Zorvik.Logs;

/// <summary>How serious a message is.</summary>
public enum LogLevel
{
    Error = 0,
    Warning = 1,
    Info = 2,
}

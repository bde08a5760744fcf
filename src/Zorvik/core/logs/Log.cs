namespace Zorvik.Logs;

/// <summary>Diagnostics for crash reports. Lines that only help development go to <see cref="EngineLog"/>.</summary>
public static class Log
{
    public static void i(string message) => LogsManager.Instance.Log(LogLevel.Info, message);

    public static void w(string message) => LogsManager.Instance.Log(LogLevel.Warning, message);

    public static void e(string message) => LogsManager.Instance.Log(LogLevel.Error, message);

    /// <summary>Reports an error under a fixed message, with the exception as its last breadcrumb.</summary>
    public static void e(string message, Exception cause)
    {
        i(cause.ToString());
        e(message);
    }
}

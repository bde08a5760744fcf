/*
 * Routes a message by its level to the matching method of every registered sink. The instance is
 * shared through the current Runtime, and Init must run first, once an ICrashReporter can be
 * obtained there, since the list of sinks is empty until then.
 */
namespace Zorvik.Logs;

/// <summary>Hands each message to every sink. Messages before <see cref="Init"/> are dropped.</summary>
public sealed class LogsManager
{
    private readonly List<BaseLogsWrapper> wrappers = [];

    public static LogsManager Instance => Runtime.Current.Shared<LogsManager>();

    public void Init()
    {
        // Keeps a repeated Init from registering a second sink, which would report each message
        // twice.
        wrappers.Clear();
        wrappers.Add(new CrashReportLogsWrapper(Runtime.Current.Get<ICrashReporter>()));
        foreach (var wrapper in wrappers)
            wrapper.Init();
    }

    public void Log(LogLevel level, string message)
    {
        foreach (var wrapper in wrappers)
        {
            switch (level)
            {
                case LogLevel.Error:
                    wrapper.LogError(message);
                    break;
                case LogLevel.Warning:
                    wrapper.LogWarning(message);
                    break;
                case LogLevel.Info:
                    wrapper.LogInfo(message);
                    break;
            }
        }
    }
}

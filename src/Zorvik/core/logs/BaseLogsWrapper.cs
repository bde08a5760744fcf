namespace Zorvik.Logs;

/// <summary>A sink for the game's diagnostics.</summary>
public abstract class BaseLogsWrapper
{
    public virtual void Init()
    {
    }

    public abstract void LogWarning(string message);

    public abstract void LogError(string message);

    public abstract void LogInfo(string message);
}

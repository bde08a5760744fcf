namespace Zorvik.Logs;

/// <summary>A sink that writes to the engine's console.</summary>
public sealed class ConsoleLogsWrapper : BaseLogsWrapper
{
    public override void LogWarning(string message) => EngineLog.Warning(message);

    public override void LogError(string message) => EngineLog.Error(message);

    public override void LogInfo(string message) => EngineLog.Warning(message);
}

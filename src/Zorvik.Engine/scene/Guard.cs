namespace Zorvik.Engine;

/// <summary>Runs callbacks so that an exception is logged and ends that callback only.</summary>
public static class Guard
{
    public static void Run(Action? action)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(action))
            Run(static call => call(), listener);
    }

    public static void Run<T>(Action<T>? action, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(action))
        {
            try
            {
                listener(argument);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }

    /// <summary>Lets a task run on unawaited; its failure is logged.</summary>
    public static void Forget(this Task task) => _ = LogFailure(task);

    private static async Task LogFailure(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }
}

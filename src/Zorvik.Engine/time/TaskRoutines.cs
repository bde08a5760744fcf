namespace Zorvik.Engine;

/// <summary>Lets a routine stand for a task, so that its outcome reaches nobody who has been destroyed meanwhile.</summary>
public static class TaskRoutines
{
    /// <summary>A routine that hands the task's result to the callback: at once when the task is done already.</summary>
    public static IEnumerator<Wait> AsRoutine<T>(this Task<T> task, Action<T> callback)
    {
        if (!task.IsCompleted)
            yield return Wait.For(task);
        callback(task.GetAwaiter().GetResult());
    }
}

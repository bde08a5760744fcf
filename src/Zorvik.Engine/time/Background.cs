namespace Zorvik.Engine;

/// <summary>Runs slow work on a worker thread. The returned task completes on the main thread, at the start of a frame.</summary>
public static class Background
{
    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    public static Task<T> Run<T>(Func<T> work) => Run(() => Task.FromResult(work()));

    public static Task<T> Run<T>(Func<Task<T>> work)
    {
        var mainThread = Runtime.Current.MainThread;
        var completion = new TaskCompletionSource<T>();
        mainThread.BackgroundJobStarted();
        Task.Run(work).ContinueWith(done => mainThread.BackgroundJobEnded(() => completion.SetFromTask(done)), TaskScheduler.Default);
        return completion.Task;
    }
}

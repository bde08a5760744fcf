namespace Zorvik.Helpers;

/// <summary>Waiting for code that has no component to wait on.</summary>
public static class AsyncHelper
{
    /// <summary>Completes on the frame loop after that much real time.</summary>
    public static Task Delay(int milliseconds)
    {
        var completion = new TaskCompletionSource();
        Tween.Delay(Runtime.Current.Root, milliseconds / 1000f, completion.SetResult).Unscaled();
        return completion.Task;
    }
}

namespace Zorvik.UI.Components;

/// <summary>A picture too detailed to read within a frame. It is empty until the one last asked for arrives, then fades in.</summary>
public sealed class AsyncPicture : Image
{
    private const float FadeSeconds = 0.12f;

    private string? wantedPath;
    private bool isPutOff;

    // A new cell stands in the middle of its list until its first frame has ended.
    private bool isLaidOut;

    public AsyncPicture() => (KeepAspect, HitTestable) = (true, false);

    /// <summary>For the cells of a long list: nothing is loaded until the picture is scrolled onto the screen.</summary>
    public bool WaitsUntilSeen { get; init; }

    /// <summary>Without a path the picture is cleared.</summary>
    public void Show(string? path)
    {
        if (path == wantedPath)
            return;

        (wantedPath, Sprite, isPutOff) = (path, null, WaitsUntilSeen);
        if (!isPutOff)
            Load();
    }

    protected override void OnFrame()
    {
        if (isPutOff && isLaidOut && Screen.Bounds.Contains(Object.ScreenPosition))
            Load();
        isLaidOut = true;
    }

    private void Load()
    {
        isPutOff = false;
        if (wantedPath is not { } path)
            return;

        StartRoutine(ResourceEngine.Async.LoadWithCallback(path, loaded =>
        {
            if (IsDestroyed || path != wantedPath)
                return;

            (Sprite, Alpha) = (loaded as Sprite, 0);
            this.FadeTo(1, FadeSeconds);
        }));
    }
}

namespace Zorvik.Engine;

/// <summary>Opens links. They come from downloaded data, so nothing but http and https is passed on.</summary>
public static class Links
{
    /// <summary>Answers on the main thread whether a browser took the page; anything but a web link is refused.</summary>
    public static Task<bool> Open(string? url)
    {
        if (Web.ParseAddress(url) is not { } address)
        {
            EngineLog.Warning($"Not a web link: '{url}'");
            return Task.FromResult(false);
        }

        var opening = Runtime.Current.Get<ILinkOpener>().Open(address);
        return Answer(address, opening.IsCompleted ? opening : Background.Run(() => opening));
    }

    private static async Task<bool> Answer(Uri address, Task<bool> opening)
    {
        if (await opening)
            return true;

        EngineLog.Warning($"No browser took {address}");
        return false;
    }
}

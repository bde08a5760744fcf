namespace Zorvik.Engine;

/// <summary>Opens links. They come from downloaded data, so nothing but http and https is passed on.</summary>
public static class Links
{
    public static void Open(string? url)
    {
        if (Web.ParseAddress(url) is { } address)
            Runtime.Current.Get<ILinkOpener>().Open(address);
        else
            EngineLog.Warning($"Not a web link: '{url}'");
    }
}

namespace Zorvik.Engine;

/// <summary>The host's HTTP client and reachability.</summary>
public static class Web
{
    public static bool IsReachable => Runtime.Current.Get<IReachability>().IsReachable;

    /// <inheritdoc cref="IHttp.Send"/>
    public static Task<WebAnswer> Send(WebCall call) => Runtime.Current.Get<IHttp>().Send(call);

    /// <summary>The address, when the text is an absolute http or https one.</summary>
    public static Uri? ParseAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}

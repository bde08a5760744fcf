using System.Collections.Frozen;
using System.Net;

namespace Zorvik.Server;

/// <summary>
/// Answers only requests that name this server. A web page that points its own name at this machine reaches the port,
/// but its browser still sends that name, which is refused here.
/// </summary>
internal sealed class HostCheck
{
    private const string LoopbackName = "localhost";

    private readonly FrozenSet<string> names;

    /// <exception cref="ServerStartException">
    /// An address cannot be read, or no host name is left to admit, as when the server listens on every address.
    /// </exception>
    public HostCheck(string urls, IEnumerable<string> extraNames)
    {
        names = ReadNames(urls).Concat(extraNames).Select(name => new HostString(name.Trim()).Host)
            .Where(name => name.Length > 0).ToFrozenSet(StringComparer.OrdinalIgnoreCase);
        if (names.Count == 0)
        {
            throw new ServerStartException(
                $"The server would listen on {urls} but answer no one: name the host names that its clients use (--hosts).");
        }
    }

    public async Task Admit(HttpContext context, RequestDelegate next)
    {
        var host = context.Request.Host;
        if (host.HasValue && names.Contains(host.Host))
            await next(context);
        else
            await context.Answer(new { Error = "This server does not answer to that host name." }, StatusCodes.Status421MisdirectedRequest);
    }

    private static List<string> ReadNames(string urls)
    {
        try
        {
            return [.. urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).SelectMany(NamesOf)];
        }
        catch (FormatException error)
        {
            throw new ServerStartException($"The server cannot listen on {urls}: {error.Message}", error);
        }
    }

    // A wildcard names no host, and "localhost" is served on both loopback addresses.
    private static IEnumerable<string> NamesOf(string url)
    {
        var host = BindingAddress.Parse(url).Host;
        return IsWildcard(host) ? []
            : host.Equals(LoopbackName, StringComparison.OrdinalIgnoreCase) ? [host, IPAddress.Loopback.ToString(), $"[{IPAddress.IPv6Loopback}]"]
            : [host];
    }

    private static bool IsWildcard(string host) =>
        host is "*" or "+" || (IPAddress.TryParse(host.Trim('[', ']'), out var address) &&
            (address.Equals(IPAddress.Any) || address.Equals(IPAddress.IPv6Any)));
}

using System.Net.NetworkInformation;

namespace Zorvik.Engine;

/// <summary>Follows the machine's network interfaces. A server on the loopback address is always within reach.</summary>
public sealed class SystemReachability : IReachability, IDisposable
{
    private readonly Timer? poll;
    private volatile bool isReachable = true;

    public SystemReachability(Uri server)
    {
        if (!server.IsLoopback)
            poll = new Timer(_ => Refresh(), null, TimeSpan.Zero, TimeSpan.FromSeconds(1));
    }

    public bool IsReachable => isReachable;

    public void Dispose() => poll?.Dispose();

    private void Refresh()
    {
        try
        {
            isReachable = NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // When the system will not say, the requests themselves find out.
            isReachable = true;
        }
    }
}

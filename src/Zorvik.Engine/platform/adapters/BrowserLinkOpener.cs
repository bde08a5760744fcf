using System.ComponentModel;
using System.Diagnostics;

namespace Zorvik.Engine;

/// <summary>Hands a link to the desktop's opener as a single argument, with no shell in between.</summary>
public sealed class BrowserLinkOpener : ILinkOpener
{
    public void Open(Uri address)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception error)
        {
            EngineLog.Warning($"No browser could be started for {address}: {error.Message}");
        }
    }
}

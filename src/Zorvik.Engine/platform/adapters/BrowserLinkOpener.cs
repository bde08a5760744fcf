using System.ComponentModel;
using System.Diagnostics;

namespace Zorvik.Engine;

/// <summary>Hands a link to the desktop's opener as a single argument, with no shell in between.</summary>
public sealed class BrowserLinkOpener : ILinkOpener
{
    /// <summary>An opener that finds no browser gives up at once; one still running after this has handed the page on.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    public async Task<bool> Open(Uri address)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        Process? opener;
        try
        {
            opener = Process.Start(start);
        }
        catch (Win32Exception error)
        {
            EngineLog.Warning($"No browser could be started for {address}: {error.Message}");
            return false;
        }

        if (opener is null)
            return true;

        using (opener)
        {
            using var patience = new CancellationTokenSource(Patience);
            try
            {
                await opener.WaitForExitAsync(patience.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                return true;
            }

            // Off the main thread here: the caller writes the warning.
            return opener.ExitCode == 0;
        }
    }
}

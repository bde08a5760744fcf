/*
 * Collects information lines as breadcrumbs, each with a UTC time, and sends them with the next
 * warning or error, after which the list starts again. Each information line also goes to the
 * client directly.
 */
using System.Globalization;

namespace Zorvik.Logs;

/// <summary>Turns warnings and errors into crash reports that carry the information lines since the previous report.</summary>
public sealed class CrashReportLogsWrapper(ICrashReporter client) : BaseLogsWrapper
{
    private readonly List<CrashReportEvent.Breadcrumb> breadCrumbs = [];

    public override void LogWarning(string message) => Send("warning", message);

    public override void LogError(string message) => Send("error", message);

    public override void LogInfo(string message)
    {
        client.AddBreadcrumb(message);
        var timestamp = Runtime.Current.Get<IClock>().UtcNow.ToString("s", CultureInfo.InvariantCulture);
        breadCrumbs.Add(new CrashReportEvent.Breadcrumb(timestamp, message));
    }

    private void Send(string level, string message)
    {
        // The spread copies the list, so the Clear below does not empty the report just handed
        // over.
        client.Capture(new CrashReportEvent(message) { level = level, breadcrumbs = [.. breadCrumbs] }.Prepare());
        breadCrumbs.Clear();
    }
}

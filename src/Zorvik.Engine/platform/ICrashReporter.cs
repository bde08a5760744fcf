namespace Zorvik.Engine;

/// <summary>A crash-report client. It never reports its own failures to the caller.</summary>
public interface ICrashReporter
{
    /// <summary>Adds a line to the client's own trail.</summary>
    void AddBreadcrumb(string message);

    void Capture(CrashReportEvent report);
}

namespace Zorvik.Testing;

/// <summary>Records what the game logs once <c>LogsManager.Init</c> has run.</summary>
public sealed class FakeCrashReporter : ICrashReporter
{
    public event Action<CrashReportEvent>? Captured;

    /// <summary>The information lines.</summary>
    public List<string> Breadcrumbs { get; } = [];

    /// <summary>The warnings and errors.</summary>
    public List<CrashReportEvent> Events { get; } = [];

    public IEnumerable<string> Messages => Events.Select(report => report.message);

    public void AddBreadcrumb(string message) => Breadcrumbs.Add(message);

    public void Capture(CrashReportEvent report)
    {
        Events.Add(report);
        Captured?.Invoke(report);
    }
}

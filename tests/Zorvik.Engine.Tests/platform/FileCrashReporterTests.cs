/*
 * Fills the crash file to its limit through one reporter, then adds an oversized report through a
 * second one, as a new run would.
 */
namespace Zorvik.Engine.Tests;

public sealed class FileCrashReporterTests
{
    [Fact]
    public void The_file_keeps_the_latest_reports_across_runs_and_stays_small()
    {
        using var host = new HeadlessHost();
        var earlierRun = new FileCrashReporter();
        // Numbers start at 0, so the extra report pushes out "report 0." and the first line
        // becomes "report 1."; the full stop keeps it from matching report 10.
        for (var number = 0; number < FileCrashReporter.MaxReports; number++)
            earlierRun.Capture(new CrashReportEvent($"report {number}."));

        new FileCrashReporter().Capture(new CrashReportEvent("newest") { breadcrumbs = [new("now", new string('x', 1_000_000))] });

        var lines = Files.ReadText(FileCrashReporter.FileName)!.TrimEnd().Split('\n');
        Assert.Equal(FileCrashReporter.MaxReports, lines.Length);
        Assert.Contains("report 1.", lines[0]);
        Assert.Contains("newest", lines[^1]);
        // The million characters must be cut down, but the report must not be emptied.
        Assert.InRange(lines[^1].Length, 1000, 10_000);
    }
}

/*
 * Checks what the logging calls pass on to crash reporting. Errors and warnings become reports,
 * while information lines become breadcrumbs of the next report. Nothing is reported until
 * LogsManager is initialised, so each test calls Init before the lines it expects.
 */
namespace Zorvik.Tests;

public sealed class LogTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_report_carries_the_information_lines_since_the_previous_one()
    {
        Log.e("too early");
        LogsManager.Instance.Init();

        Log.i("one");
        Log.i("two");
        Log.e("first");
        Log.w("second");
        // A level outside the enum must neither throw nor add a report.
        LogsManager.Instance.Log((LogLevel)7, "no such level");

        Assert.Equal(["error first", "warning second"], host.CrashReports.Events.Select(report => $"{report.level} {report.message}"));
        // The first report takes both lines, leaving none for the second.
        Assert.Equal([new("2026-06-10T12:00:00", "one"), new("2026-06-10T12:00:00", "two")], host.CrashReports.Events[0].breadcrumbs);
        Assert.Empty(host.CrashReports.Events[1].breadcrumbs);
        Assert.Equal(["one", "two"], host.CrashReports.Breadcrumbs);
    }

    [Fact]
    public void A_report_names_the_player_once_the_game_knows_them()
    {
        LogsManager.Instance.Init();
        StoredSettings.SetString(SavePrefKeys.PlayerIdKey, "42");

        // The id is already stored here, yet it stays empty until a GameManager exists.
        Log.e("without managers");
        host.Add(new GameManager { StartsUp = false });
        Log.e("with managers");

        Assert.Equal(
            [("", "", "android"), ("42", "", "android")],
            host.CrashReports.Events.Select(report => (report.user.id, report.user.ab, report.tags.platform)));
    }
}

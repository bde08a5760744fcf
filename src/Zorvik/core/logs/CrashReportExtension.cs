namespace Zorvik.Logs;

/// <summary>Tags a crash report with the platform, the server and the player.</summary>
public static class CrashReportExtension
{
    public static CrashReportEvent Prepare(this CrashReportEvent report)
    {
        report.tags.platform = GameSettings.Platform;
        report.user.id = Game.NetworkManager is null ? "" : StoredSettings.GetString(SavePrefKeys.PlayerIdKey);
        report.user.ab = Game.PlayerManager?.PlayerState?.abGroup ?? "";
        report.tags.apiUrl = ServerConfig.ApiUrl;
        return report;
    }
}

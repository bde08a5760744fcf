namespace Zorvik.Logs;

/// <summary>Tags a crash report with the platform, the server and the player.</summary>
public static class CrashReportExtension
{
    public static CrashReportEvent Prepare(this CrashReportEvent report)
    {
        report.tags.platform = GameSettings.Platform;
        report.user.id = StoredSettings.GetString(SavePrefKeys.PlayerIdKey);
        report.tags.apiUrl = ServerConfig.ApiUrl;
        return report;
    }
}

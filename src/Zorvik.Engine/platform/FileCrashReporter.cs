/*
 * Keeps crash reports in memory and mirrors them to a file. Breadcrumbs gather in a bounded trail
 * until Capture turns an event into one JSON line, adds it to the report queue and rewrites the
 * whole file. The first Capture loads the lines that earlier runs left.
 */
using System.Text.Json;

namespace Zorvik.Engine;

/// <summary>Keeps the latest crash reports in a file of the data folder, one JSON object per line.</summary>
public sealed class FileCrashReporter : ICrashReporter
{
    public const string FileName = "crash-reports.jsonl";
    public const int MaxReports = 50;

    private const int MaxBreadcrumbs = 20;
    private const int MaxTextLength = 2000;

    /// <summary>
    /// The user and tags objects hold public fields, which System.Text.Json skips by default;
    /// without this they would be written as {}.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    private readonly Queue<string> trail = new();
    /// <summary>
    /// Null until the first Capture reads the file; from then on this queue decides what the file
    /// holds.
    /// </summary>
    private Queue<string>? reports;

    public void AddBreadcrumb(string message) => Append(trail, Shorten(message), MaxBreadcrumbs);

    public void Capture(CrashReportEvent report)
    {
        var line = new
        {
            time = Runtime.Current.Get<IClock>().UtcNow,
            version = Device.Current.AppVersion,
            report.level,
            message = Shorten(report.message),
            report.user,
            report.tags,
            breadcrumbs = report.breadcrumbs.TakeLast(MaxBreadcrumbs).Select(crumb => crumb with { message = Shorten(crumb.message) }),

            // A report without breadcrumbs of its own still tells what happened before it.
            trail = report.breadcrumbs.Count == 0 ? trail : [],
        };
        reports ??= new Queue<string>(ReadEarlierReports());
        // Unindented JSON escapes line breaks inside strings, so a report stays on one line, as
        // the split on '\n' needs.
        Append(reports, JsonSerializer.Serialize(line, WithFields), MaxReports);
        Files.WriteText(FileName, string.Join('\n', reports) + '\n').WarnOnFailure();
    }

    private static string[] ReadEarlierReports()
    {
        try
        {
            return Files.ReadText(FileName)?.Split('\n', StringSplitOptions.RemoveEmptyEntries) ?? [];
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            return [];
        }
    }

    private static void Append(Queue<string> lines, string line, int limit)
    {
        lines.Enqueue(line);
        // A loop, because the file may hold more than the limit: 60 loaded lines plus one new drop
        // 11.
        while (lines.Count > limit)
            lines.Dequeue();
    }

    private static string Shorten(string text) => text.Length <= MaxTextLength ? text : text[..MaxTextLength];
}

using System.Text.RegularExpressions;

namespace Zorvik.Testing;

// The outside world: files, network, device and assets. Replace any part with Runtime.Provide before it is first used.
public partial class HeadlessHost
{
    public static IAssetSource RepositoryAssets { get; } = new AssetFolder(Repository.Assets);

    public MemoryFileStore Files { get; }

    public FakeHttp Http { get; } = new();

    public FakeNetwork Network { get; } = new();

    public FakeDevice Device { get; } = new();

    public FakeLinks Links { get; } = new();

    public FakeCrashReporter CrashReports { get; } = new();

    /// <summary>The paths of the resources that were asked for in vain.</summary>
    public IReadOnlyList<string> MissingResources => FindInLog(MissingResourceLine);

    /// <summary>The text keys that were asked for in vain.</summary>
    public IReadOnlyList<string> MissingTexts => FindInLog(MissingTextLine);

    [GeneratedRegex("^(?:Resource|Bundle's resource) not found! (.*)")]
    private static partial Regex MissingResourceLine { get; }

    [GeneratedRegex("^Key '(.*)' wasn't found in ")]
    private static partial Regex MissingTextLine { get; }

    private void ProvideWorld()
    {
        Runtime.Provide<IFileStore>(Files);
        Runtime.Provide<IHttp>(Http);
        Runtime.Provide<IReachability>(Network);
        Runtime.Provide<IDeviceInfo>(Device);
        Runtime.Provide<ILinkOpener>(Links);
        Runtime.Provide<ICrashReporter>(CrashReports);
        Runtime.Provide(RepositoryAssets);
    }

    private List<string> FindInLog(Regex pattern) =>
        [.. log.Select(line => pattern.Match(line.Text)).Where(match => match.Success).Select(match => match.Groups[1].Value).Distinct()];
}

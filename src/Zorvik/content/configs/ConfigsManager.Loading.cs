using System.Text;
using System.Text.Json;

namespace Zorvik.Managers;

// Getting the manifest and its files, from the cache or the server.
public sealed partial class ConfigsManager
{
    private const int RetryMilliseconds = 1000;

    /// <summary>The cache, as a folder of the data folder.</summary>
    public string configsFolder = "configs";
    public string configsUrl = "";

    private Action<float>? progressCallback;
    private int loadedCount;

    /// <summary>The previous run's manifest until a new one has been taken up.</summary>
    public ConfigsManifest? ConfigsManifest { get; private set; }

    public bool IsReady => loadedCount >= ConfigsManifest?.Configs.Length;

    private string ManifestPath => $"{configsFolder}/configsManifest.txt";

    public void SetProgressCallback(Action<float>? callback) => progressCallback = callback;

    /// <summary>Takes every file from the cache or the server. Without either it waits for as long as it takes.</summary>
    public async Task LoadConfigs()
    {
        InitLastSessionConfigList();
        var previous = ConfigsManifest;
        var manifest = previous is not null && !Web.IsReachable ? previous : await DownloadManifest(fallback: previous);

        ConfigsManifest = manifest;
        ReportFailure(ConfigsManifest.Save(ManifestPath, manifest), "Save manifest error").Forget();
        await Task.WhenAll(manifest.Configs.Select(async file => Deliver(file, await Fetch(file, previous), manifest.Configs.Length)));
    }

    /// <summary>Holds the manifest that the previous run left behind, and tells whether there is one.</summary>
    public bool InitLastSessionConfigList()
    {
        try
        {
            ConfigsManifest = Files.ReadText(ManifestPath) is { } json ? ConfigsManifest.Deserialize(json) : null;
            return ConfigsManifest is not null;
        }
        catch (Exception error) when (error is JsonException || Files.IsFileError(error))
        {
            Log.e("Load manifest error", error);
            return false;
        }
    }

    private async Task<ConfigsManifest> DownloadManifest(ConfigsManifest? fallback)
    {
        for (var isFirstAttempt = true; ; isFirstAttempt = false)
        {
            try
            {
                return ConfigsManifest.Deserialize(await Download($"{configsUrl}/{ConfigsManifest.FileName}?{Epoch.Current}"));
            }
            catch (JsonException error)
            {
                if (isFirstAttempt)
                    Log.e("Error parsing config: " + nameof(ConfigsManifest), error);
                if (fallback is not null)
                    return fallback;
            }

            await AsyncHelper.Delay(RetryMilliseconds);
        }
    }

    private async Task<string> Fetch(ConfigInfo file, ConfigsManifest? previous)
    {
        var wasCached = previous?.Configs.Any(known => known.id == file.id) == true;
        return wasCached && ReadCache(file) is { } cached ? cached : await Download($"{configsUrl}/{file.filename}");
    }

    /// <summary>Repeats the request until it is answered. An oversized file would never arrive, so it counts as an empty one.</summary>
    private static async Task<string> Download(string url)
    {
        while (true)
        {
            EngineLog.Info("Load config by url: " + url);
            var answer = await Web.Send(WebCall.Get(url) with { Headers = new() { ["Content-Type"] = "application/json" } });
            if (answer.Error is null)
                return answer.Text;

            EngineLog.Warning("Config loading error: " + answer.Error);
            if (answer.IsTooLarge)
                return "";
            await AsyncHelper.Delay(RetryMilliseconds);
        }
    }

    /// <summary>The cached text if it is current. Offline, an outdated one is better than none.</summary>
    private string? ReadCache(ConfigInfo file)
    {
        try
        {
            return Files.ReadBytes(CachePath(file)) is { } content && (file.Matches(content) || !Web.IsReachable)
                ? Encoding.UTF8.GetString(content)
                : null;
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            EngineLog.Warning($"The cached config '{file.filename}' is unreadable: {error.Message}");
            return null;
        }
    }

    private void Deliver(ConfigInfo file, string json, int fileCount)
    {
        loadedCount++;
        configsJsons[file.id] = new ConfigData(file.id, json);
        ReportFailure(Files.WriteText(CachePath(file), json), "Save config error").Forget();
        progressCallback?.Invoke((float)loadedCount / fileCount);
    }

    private string CachePath(ConfigInfo file) => $"{configsFolder}/{file.filename}";

    // The game runs without its cache, and a full disk is nothing a crash report could help with.
    private static async Task ReportFailure(Task write, string message)
    {
        try
        {
            await write;
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            if (!error.Message.Contains(Files.DiskFull))
                Log.e(message, error);
        }
    }
}

namespace Zorvik.Engine;

/// <summary>Gets one version of a bundle: from the cache when it is there and whole, otherwise from the server.</summary>
public sealed class BundleRequest(string url, string name, string hash)
{
    private const int MaxArchiveBytes = 128 * 1024 * 1024;
    private const int MaxNameLength = 100;

    private volatile float progress;

    public float DownloadProgress => progress;

    /// <summary>Set once <see cref="Send"/> has succeeded.</summary>
    public AssetBundle? Bundle { get; private set; }

    /// <summary>Set once <see cref="Send"/> has failed.</summary>
    public string? Error { get; private set; }

    private string CacheFile => BundleCache.FileOf(name, hash);

    /// <summary>Whether a name from outside can be appended to the server's address and to the cache's folder.</summary>
    public static bool IsValidName(string? name) => Files.IsSafePath(name) && name.Length <= MaxNameLength;

    public async Task Send()
    {
        if (Files.Exists(CacheFile))
            Bundle = await Background.Run(OpenCached);
        Bundle ??= await Download();
    }

    private AssetBundle? OpenCached()
    {
        try
        {
            return Files.ReadBytes(CacheFile) is { } archive ? Open(archive) : null;
        }
        catch (Exception error) when (error is InvalidDataException || Files.IsFileError(error))
        {
            EngineLog.Warning($"The cached bundle '{name}' is damaged: {error.Message}");
            return null;
        }
    }

    private async Task<AssetBundle?> Download()
    {
        var answer = await Web.Send(WebCall.Get(url) with
        {
            MaxAnswerBytes = MaxArchiveBytes,
            TimeoutRestartsOnData = true,
            OnProgress = share => progress = share,
        });
        Error = answer.Error;
        if (Error is not null)
            return null;
        try
        {
            var bundle = await Background.Run(() => Open(answer.Body));
            Files.WriteBytes(CacheFile, answer.Body).WarnOnFailure();
            return bundle;
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            Error = error.Message;
            return null;
        }
    }

    private AssetBundle Open(byte[] archive) =>
        hash == BundleManifest.EmptyHash || hash == BundleManifest.HashOf(archive)
            ? new AssetBundle(name, archive)
            : throw new InvalidDataException("The bundle does not match its version hash.");
}

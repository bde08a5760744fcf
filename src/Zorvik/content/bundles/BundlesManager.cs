/*
 * Requests look up a held bundle by name in bundlesDictionary and load the asset from it by its
 * url. They do not start a download, so a bundle has to be held before its assets are requested.
 * The routine form wraps the task form, and all of them go through FindBundle. Quitting unloads
 * what the dictionary holds.
 */
namespace Zorvik.Managers;

/// <summary>Downloads the art as bundles, holds them until the game quits and answers the resource engine's requests.</summary>
public sealed partial class BundlesManager : Component
{
    public const string BundlesVersion = "5.1";

    private const int ExpectedBundles = 100;

    private readonly Dictionary<string, AssetBundle> bundlesDictionary = new(ExpectedBundles);
    private readonly Dictionary<string, Routine> loadRoutines = new(ExpectedBundles);
    private bool isBundleError;
    private bool isResourceError;

    public T? GetAsset<T>(string bundleName, string assetUrl, string assetName)
        where T : class
    {
        // A missing bundle and a missing asset both give null; only the log tells them apart.
        if (FindBundle(bundleName) is not { } bundle)
            return null;
        var asset = bundle.LoadAsset<T>(assetUrl);
        if (asset is null)
            LogOnce(ref isResourceError, $"No resource in bundle: {bundleName}, url: {assetUrl}");
        return asset;
    }

    /// <summary>A routine for the caller to run.</summary>
    public IEnumerator<Wait> GetAssetAsync<T>(string bundleName, string assetUrl, string assetName, Action<T?> callback)
        where T : class => GetAssetAsyncTask<T>(bundleName, assetUrl, assetName).AsRoutine(callback);

    /// <summary>
    /// Without the bundle the caller gets a finished task holding null, not a null task.
    /// </summary>
    public Task<T?> GetAssetAsyncTask<T>(string bundleName, string assetUrl, string assetName)
        where T : class => FindBundle(bundleName)?.LoadAssetAsync<T>(assetUrl) ?? Task.FromResult<T?>(null);

    /// <inheritdoc cref="AssetBundle.UnloadUnused"/>
    public void UnloadUnused()
    {
        foreach (var bundle in bundlesDictionary.Values)
            bundle.UnloadUnused();
    }

    protected override void OnQuit()
    {
        // Routines stop before the unloading, so that none of them goes on working with bundles
        // that are being released.
        StopRoutines();
        foreach (var bundle in bundlesDictionary.Values)
            bundle.Unload();
        bundlesDictionary.Clear();
        loadRoutines.Clear();
        manifest = null;
    }

    /// <summary>
    /// The flag belongs to a kind of failure, not to a name: after one missing bundle is logged, a
    /// different missing one stays silent.
    /// </summary>
    private static void LogOnce(ref bool isLogged, string message)
    {
        if (!isLogged)
            Log.e(message);
        isLogged = true;
    }

    private AssetBundle? FindBundle(string name)
    {
        if (!bundlesDictionary.TryGetValue(name, out var bundle))
            LogOnce(ref isBundleError, $"Missing bundle when resourse requested: {name}");
        return bundle;
    }
}

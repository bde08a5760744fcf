/*
 * Init formats the download address and starts Prepare, which loads a manifest and, unless the
 * cached one is to be kept, fetches it again and compares the two. LoadManifest repeats until it
 * has stored a manifest, so isManagerReady turns true only after that. A failed pass also clears
 * isUseCached, which sends Prepare on to the refresh.
 */
using System.Globalization;

namespace Zorvik.Managers;

// Getting the bundle manifest, which the platform bundle carries, and dropping the cached bundles that it outdates.
public sealed partial class BundlesManager
{
    private const string CurrentPlatform = GameSettings.Platform;

    private string bundleUrl = "";
    private BundleManifest? manifest;
    private bool isManagerReady;

    // Offline with a cached manifest: that manifest stays, and loads do not wait for the network.
    private bool isUseCached;

    public void Init(bool forceLoad)
    {
        bundleUrl = string.Format(CultureInfo.InvariantCulture, ServerConfig.BundlesUrl, CurrentPlatform, BundlesVersion);
        StartRoutine(Prepare(forceLoad));
    }

    private static void CleanCache(BundleManifest previous, BundleManifest current)
    {
        // A bundle whose hash went from a1 to b2 loses its cached versions, while one with an
        // equal hash keeps them.
        foreach (var name in previous.BundleNames.Where(name => previous.GetHash(name) != current.GetHash(name)))
        {
            EngineLog.Info($"Bundle '{name}' was cleaned");
            BundleCache.ClearAllVersions(name);
        }
    }

    private IEnumerator<Wait> Prepare(bool forceLoad)
    {
        // A forced load skips this check and leaves the flag false, so the refresh below runs.
        if (!forceLoad)
            isUseCached = BundleCache.GetVersions(CurrentPlatform).Count > 0 && NetworkHelper.IsBadNetwork(withPopup: false);
        yield return Wait.For(StartRoutine(LoadManifest()));
        if (!isUseCached)
        {
            // Keep the old manifest before the second load overwrites the field, or CleanCache
            // would compare the new one with itself.
            var previous = manifest!;
            DropPlatformBundle();
            yield return Wait.For(StartRoutine(LoadManifest()));
            CleanCache(previous, manifest!);
        }

        isManagerReady = true;
    }

    private IEnumerator<Wait> LoadManifest()
    {
        while (true)
        {
            yield return Wait.For(StartLoad(CurrentPlatform, BundleManifest.EmptyHash));
            if (bundlesDictionary.TryGetValue(CurrentPlatform, out var bundle) && BundleManifest.From(bundle) is { } loaded)
            {
                manifest = loaded;
                yield break;
            }

            EngineLog.Warning($"No usable manifest in the bundle '{CurrentPlatform}'");
            // Without this drop, the next pass could meet the same unusable bundle again.
            DropPlatformBundle();
            isUseCached = false;
            yield return Wait.RealSeconds(SecondsBetweenPasses);
        }
    }

    private void DropPlatformBundle()
    {
        if (bundlesDictionary.Remove(CurrentPlatform, out var bundle))
            bundle.Unload();
        BundleCache.ClearAllVersions(CurrentPlatform);
    }
}

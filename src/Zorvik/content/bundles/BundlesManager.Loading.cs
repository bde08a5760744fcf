/*
 * Downloads bundles in sequence and repeats the missing ones until the shared dictionary holds
 * them all. LoadInitialBundles waits for the manager to be ready, runs one pass loop for the
 * up-front names, then starts another for the back bundles without waiting for it. Each loop goes
 * through StartLoad to LoadBundle, which adds what arrives. Progress is reported only while
 * loadingProgress is set, so background loading leaves the callback silent.
 */
namespace Zorvik.Managers;

// Loading lists of bundles, one bundle at a time, until each is held.
public sealed partial class BundlesManager
{
    private const float SecondsBetweenPasses = 1;

    private LoadingProgress? loadingProgress;
    private Action<float>? progressCallback;

    /// <summary>The callback follows the bundles that are loaded up front, from 0 to 1.</summary>
    public void SetProgressCallback(Action<float>? callback) => progressCallback = callback;

    /// <summary>Completes when the base bundles are held; the back bundles too, unless they may follow in the background.</summary>
    public async Task LoadInitialBundles(List<string> baseBundles, List<string> backBundles, bool allowBackgroundLoading)
    {
        await Until(() => isManagerReady);
        var upFront = UsableNames(allowBackgroundLoading ? baseBundles : baseBundles.Concat(backBundles));
        // This empties the caller's own list. The back bundles are already in upFront, so the last
        // loop gets no names and ends at once.
        if (!allowBackgroundLoading)
            backBundles.Clear();

        loadingProgress = new LoadingProgress(upFront.Count);
        var passes = StartRoutine(LoadUntilHeld(upFront));
        await Until(() => !passes.IsAlive);
        loadingProgress = null;

        StartRoutine(LoadUntilHeld(UsableNames(backBundles)));
    }

    private static List<string> UsableNames(IEnumerable<string> names)
    {
        // Duplicates are removed because the count of names is the divisor for progress, while a
        // bundle is counted only once.
        var byValidity = names.Distinct().ToLookup(BundleRequest.IsValidName);
        foreach (var name in byValidity[false])
            Log.e($"Bundle name refused: {name}");
        return [.. byValidity[true]];
    }

    private IEnumerator<Wait> LoadUntilHeld(List<string> names)
    {
        while (true)
        {
            foreach (var name in names)
                yield return Wait.For(StartLoad(name, manifest!.GetHash(name)));
            // Only names still missing go into the next pass, and there is no limit on passes: one
            // bundle that keeps failing keeps the loop going.
            names = names.FindAll(name => !bundlesDictionary.ContainsKey(name));
            if (names.Count == 0)
                yield break;
            EngineLog.Warning($"{names.Count} bundles didn't load: {string.Join(' ', names)}");
            yield return Wait.RealSeconds(SecondsBetweenPasses);
        }
    }

    private Routine StartLoad(string name, string hash)
    {
        // One routine is tracked per name; a new load stops the earlier one and takes its place.
        loadRoutines.GetValueOrDefault(name)?.Stop();
        return loadRoutines[name] = StartRoutine(LoadBundle(name, hash));
    }

    private IEnumerator<Wait> LoadBundle(string name, string hash)
    {
        if (bundlesDictionary.ContainsKey(name))
            yield break;
        if (!isUseCached)
            yield return Wait.For(StartRoutine(NetworkHelper.CheckNetwork()));

        var url = $"{bundleUrl}/{name}";
        EngineLog.Info($"Load bundle by url: {url}");
        var request = new BundleRequest(url, name, hash);
        var sending = request.Send();
        // Polled once a frame instead of awaited, so a failed task does not throw here; its
        // message is logged below and the next pass tries again.
        while (!sending.IsCompleted)
        {
            ReportProgress(request.DownloadProgress);
            yield return Wait.Frame;
        }

        if (request.Bundle is { } bundle)
            AddBundle(bundle);
        else
            EngineLog.Warning($"Bundle '{name}' loading error: {request.Error ?? sending.Exception?.Message}");
    }

    private void AddBundle(AssetBundle bundle)
    {
        EngineLog.Info($"Bundle loaded: {bundle.Name}");
        if (!bundlesDictionary.TryAdd(bundle.Name, bundle))
            return;
        EngineLog.Info($"Bundle was cached: {bundle.Name}");
        loadingProgress?.AddProgress();
        ReportProgress(currentDownload: 0);
    }

    private void ReportProgress(float currentDownload)
    {
        // With 4 bundles, 1 loaded and the next half done, this gives 0.25 + 0.25 * 0.5 = 0.375.
        if (loadingProgress is { } pass)
            progressCallback?.Invoke(pass.Progress + pass.OneBundleProgress * currentDownload);
    }

    private sealed class LoadingProgress(int maxBundlesCount)
    {
        private int bundlesLoaded;

        public float OneBundleProgress => 1f / maxBundlesCount;

        public float Progress => (float)bundlesLoaded / maxBundlesCount;

        public void AddProgress() => bundlesLoaded++;
    }
}

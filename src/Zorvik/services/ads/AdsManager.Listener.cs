/*
 * Moves the adapter's reports onto the main thread, where they drive AdsManager's callbacks,
 * events and sounds; only an earned reward is noted at once, in a volatile flag.
 */
namespace Zorvik.Ads;

// The adapter's reports, which may come from a thread that knows no engine.
public sealed partial class AdsManager
{
    private readonly Runtime runtime = Runtime.Current;

    public void OnRewardedLoaded() => runtime.MainThread.Enqueue(() =>
    {
        OnRewardedVideoLoaded?.Invoke();
        OnRewardedVideoLoaded = null;
    });

    public void OnRewardedLoadFailed() => runtime.MainThread.Enqueue(() => EngineLog.Info("on rewarded failed"));

    /// <summary>
    /// The queued dismissal reads this flag when it runs; StartRewarded clears it before each
    /// advert.
    /// </summary>
    public void OnRewardedReceiveReward() => isRewardGained = true;

    public void OnRewardedDismissed() => runtime.MainThread.Enqueue(() =>
    {
        Showed(isRewardGained);
        // InterstitialAdsData overrides Reset to start its cooldown, so a dismissed rewarded
        // advert also postpones the next interstitial.
        Reset(AdsType.Interstitial);
    });

    public void OnInterstitialDisplayed() => runtime.MainThread.Enqueue(InterstitialShowed);
}

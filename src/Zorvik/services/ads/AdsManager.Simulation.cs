/*
 * Plays an advert flow with timers in place of the adapter, raising the same events and ending in
 * the same Showed and InterstitialShowed as a real one.
 */
namespace Zorvik.Ads;

// Pretended adverts, for working on the interface without an advertising network.
public sealed partial class AdsManager
{
    private const int SimulatedSeconds = 3;
    private const float SimulatedReadyShare = 0.2f;

    internal void ShowInterstitialStub()
    {
        Game.Sounds.StopAll();
        OnAdsStarted?.Invoke(AdsType.Interstitial, SimulatedSeconds);
        AfterSimulatedTime(() =>
        {
            OnAdsShowed?.Invoke(AdsType.Interstitial, true);
            InterstitialShowed();
        });
    }

    /// <summary>
    /// Takes the kind from adsType and lets Showed run the stored callback, so both must be set
    /// beforehand. The reward is always granted.
    /// </summary>
    internal void StartShowingAdsStub()
    {
        OnAdsStarted?.Invoke(adsType, SimulatedSeconds);
        Game.Sounds.StopAll();
        AfterSimulatedTime(() => Showed(true));
    }

    internal void ShowWaitingPopupStub()
    {
        EngineLog.Info("Start showing video");
        // A roll of at most 0.2 starts the advert at once; a higher one shows the waiting popup
        // for three seconds first.
        if (Dice.Value <= SimulatedReadyShare)
        {
            StartShowingAdsStub();
            return;
        }

        var loading = AfterSimulatedTime(() =>
        {
            StartShowingAdsStub();
            Game.Presenter.CloseWaiting();
        });
        // Cancelling kills the timer, so the advert never starts and Showed does not run.
        ShowWaiting(onCancel: () => loading.Kill());
    }

    private Tween AfterSimulatedTime(Action action) => Tween.Delay(runtime.Root, SimulatedSeconds, action).Unscaled();
}

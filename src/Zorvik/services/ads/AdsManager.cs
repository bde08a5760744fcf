namespace Zorvik.Ads;

/// <summary>The one way to adverts: asks the network's adapter and turns its reports into callbacks, events and analytics.</summary>
public sealed partial class AdsManager : IMediatorListener
{
    public bool isInterstitialDisabled;

    private MediatorBase _mediator = new EmptyMediator();
    private Action<bool>? OnRewardedVideoCallback;
    private Action? OnRewardedVideoLoaded;
    private AdsType adsType;
    private volatile bool isRewardGained;

    /// <summary>The earliest epoch second of the next offer to switch interstitials off.</summary>
    private int interstitialBannerNextTime;

    /// <summary>An advert began to play, with its length in seconds.</summary>
    public event Action<AdsType, int>? OnAdsStarted;

    /// <summary>An advert flow ended, with whether it earned its reward.</summary>
    public event Action<AdsType, bool>? OnAdsShowed;

    /// <summary>Connects the adapter that the host provides, if any. Consent is the business of an adapter that needs it.</summary>
    public Task Init(bool hasConsent)
    {
        _mediator = runtime.TryGet<MediatorBase>() ?? _mediator;
        _mediator.SetListener(this);
        return _mediator.Initialize(isInterstitialDisabled ? AdType.Rewarded : AdType.Rewarded | AdType.Interstitial);
    }

    /// <summary>Whether the advertising network can show a rewarded advert at all, whatever the limits of each kind.</summary>
    public bool HasRewardedAdverts => _mediator.CanShow(AdType.Rewarded);

    /// <summary>Whether an advert of that kind may be offered; never without an advertising network.</summary>
    public bool CanShow(AdsType type) =>
        _mediator.CanShow(type == AdsType.Interstitial ? AdType.Interstitial : AdType.Rewarded) &&
        GetByType<AdsData>(type)?.CanShow() != false;

    /// <summary>Shows a rewarded advert. When the player gives up waiting for one, the callback never runs.</summary>
    public void Show(AdsType type, Action<bool>? callback)
    {
        if (NetworkHelper.IsBadNetwork(withPopup: true))
        {
            callback?.Invoke(false);
            OnAdsShowed?.Invoke(type, false);
            return;
        }

        var placement = GetPlacement(type);
        OnRewardedVideoCallback = callback;
        adsType = type;
        if (_mediator.CanShow(AdType.Rewarded))
        {
            StartRewarded(placement);
            return;
        }

        OnRewardedVideoLoaded = () =>
        {
            Game.Presenter.CloseWaiting();
            StartRewarded(placement);
        };
        ShowWaiting(onCancel: () => OnRewardedVideoLoaded = null);
    }

    public void ShowInterstitial() { }

    public void BuyDisableAds() { }

    public void DisableInterstitial(bool isDisabled) => isInterstitialDisabled = isDisabled;

    private static void ShowWaiting(Action onCancel) =>
        Game.Presenter.ShowWaiting(Game.Locales.Get("video_loading"), Game.Locales.Get("wait_video_message"), onCancel);

    private void StartRewarded(string placement)
    {
        Game.Sounds.StopAll();
        isRewardGained = false;
        _mediator.Show(placement, AdType.Rewarded);
    }

    private void Showed(bool success)
    {
        EngineLog.Info("Showing video is completed");
        TrackFinish(adsType);
        OnRewardedVideoLoaded = null;

        // A network that reports the end twice must not pay twice.
        var callback = OnRewardedVideoCallback;
        OnRewardedVideoCallback = null;
        Guard.Run(callback, success);
        OnAdsShowed?.Invoke(adsType, success);
        Game.Sounds.ResumeAll();
    }

    private void InterstitialShowed()
    {
        Game.Sounds.ResumeAll();
        Increment(AdsType.Interstitial);
        TrackFinish(AdsType.Interstitial);
        if (interstitialBannerNextTime > Epoch.Current)
            return;

        // Despite its name, the configured timeout counts in seconds.
        var common = Game.ConfigsManager.commonConfig;
        interstitialBannerNextTime = Epoch.Current + common.interstitialBannerTimeoutMin;
        StoredSettings.SetInt(SavePrefKeys.InterstitialBannerNextTimeKey, interstitialBannerNextTime);
        StoredSettings.Save();
        if (!common.disableInterstitialPopup)
            Game.Presenter.ShowDisableAdsOffer(Game.Locales.Get("disable_ads_popup_title"), Game.Locales.Get("disable_ads_button_title"));
    }

    private void TrackFinish(AdsType type) => Game.Stats.Track(Stats.ad_finish, new AdFinishTrackEvent { name = GetTrackName(type) });
}

namespace Zorvik.Ads;

/// <summary>What an advertising network reports, possibly from a thread of its own.</summary>
public interface IMediatorListener
{
    void OnRewardedLoaded();

    void OnRewardedLoadFailed();

    void OnRewardedReceiveReward();

    void OnRewardedDismissed();

    void OnInterstitialDisplayed();
}

namespace Zorvik.Ads;

/// <summary>The advert formats of an advertising network.</summary>
[Flags]
public enum AdType : byte
{
    Rewarded = 1,
    Interstitial = 2,
}

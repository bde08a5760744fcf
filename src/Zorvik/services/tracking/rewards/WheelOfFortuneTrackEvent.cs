namespace Zorvik.Tracking;

/// <summary>The wheel of fortune paid a prize.</summary>
public sealed class WheelOfFortuneTrackEvent : RewardsTrackEvent
{
    public bool is_ads;
    public int s_hard;
}

namespace Zorvik.Tracking;

/// <summary>An advert bonus was bought with gems instead.</summary>
public sealed class TakeRewardTrackEvent : RewardsTrackEvent
{
    public string? bonus_name;
    public int s_hard;
}

namespace Zorvik.Tracking;

/// <summary>A circus prize was taken, or collected when the event ended.</summary>
public sealed class GetCircusRewardTrackEvent : TrackEvent
{
    public int quest_id;
    public int g_hard;
    public int g_bags;
    public bool is_auto_collected;
}

namespace Zorvik.Tracking;

/// <summary>The reward of a quest was taken.</summary>
public sealed class TakeQuestRewardTrackEvent : RewardsTrackEvent
{
    public int quest_id;
}

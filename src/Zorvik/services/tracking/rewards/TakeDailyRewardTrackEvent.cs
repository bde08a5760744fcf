namespace Zorvik.Tracking;

/// <summary>The daily bonus was collected.</summary>
public sealed class TakeDailyRewardTrackEvent : RewardsTrackEvent;

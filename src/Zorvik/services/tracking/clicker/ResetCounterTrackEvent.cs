namespace Zorvik.Tracking;

/// <summary>The wait before the next active-clicker game was skipped.</summary>
public sealed class ResetCounterTrackEvent : TrackEvent
{
    public int s_hard;
    public string? game_id;
    public bool is_championship;
    public int level;
    public int location;
    public int left_time;
}

namespace Zorvik.Tracking;

/// <summary>Extra active-clicker time was bought.</summary>
public sealed class BuyTimeTrackEvent : TrackEvent
{
    public int location_id;
    public int s_hard;
    public bool is_gold;
    public string? game_id;
}

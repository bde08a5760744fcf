namespace Zorvik.Tracking;

/// <summary>One analytics record: what happened, to whom, when, and the wallet at that moment.</summary>
public sealed class TrackData
{
    public string action = "";
    public TrackEvent data = new EmptyTrackEvent();
    public Balance balance = new();

    /// <summary>Epoch seconds on the server's clock.</summary>
    public int timestamp;
    public string player_id = "";
}

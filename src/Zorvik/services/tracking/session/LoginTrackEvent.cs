namespace Zorvik.Tracking;

/// <summary>A start of the game: who plays, on what, and where the install came from.</summary>
public sealed class LoginTrackEvent : TrackEvent
{
    public string? client_version;
    public string? device;
    public string? ip;
    public string? platform;
    public string? abg;
    public string? ref_link;
    public string? nickname;
    public string? adv_id;
}

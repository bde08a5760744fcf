namespace Zorvik.Network;

/// <summary>The operations of the back end.</summary>
public enum EventType
{
    Authorize = 0,
    AuthorizeWeb = 1,
    GetProfile = 2,
    UpdateProfile = 3,
    PushToken = 4,
    Track = 6,
    TrackAll = 7,
    Feedback = 9,
}

internal static class EventTypeExtensions
{
    public static bool IsLogin(this EventType type) => type is EventType.Authorize or EventType.AuthorizeWeb;
}

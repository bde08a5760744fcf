namespace Zorvik.Network;

// The operations that are sent once and forgotten when they fail.
public sealed partial class NetworkManager
{
    public static string GetPlatform() => GameSettings.Platform;

    public string GetClientType() => "mobile";

    /// <summary>The device's IPv4 address; empty while none is known.</summary>
    public string GetIp() => Device.Current.Address;

    public void Feedback(bool hasSubject, string title, string message, string email, ResponseHandler? callback) =>
        AddToCallQueue(EventType.Feedback, new { type = hasSubject ? "feedback" : "rate_us", title, message, email }, callback);

    public void SendPushToken(string token) => AddToCallQueue(EventType.PushToken, new { token }, null);

    /// <summary>Sends one analytics record, which names its action itself.</summary>
    public void Track(string action, object data, ResponseHandler? callback) => AddToCallQueue(EventType.Track, data, callback);

    public void TrackAll(object data, ResponseHandler? callback) => AddToCallQueue(EventType.TrackAll, data, callback);
}

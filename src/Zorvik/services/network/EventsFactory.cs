namespace Zorvik.Network;

/// <summary>The route table of the back end.</summary>
public sealed class EventsFactory : IEventsFactory
{
    public NetworkEvent? CreateEvent(int requestCounter, EventType type, object? data, ResponseHandler? callback) =>
        RouteOf(type) is { } route
            ? new NetworkEvent(requestCounter, type, route.Method, route.Path, data, route.Handler, callback)
            : null;

    private static Route? RouteOf(EventType type) => type switch
    {
        EventType.Authorize => new(RequestType.Post, "quelpa/auth", OnAuthorized),
        EventType.AuthorizeWeb => new(RequestType.Post, "quelpa/auth-web", OnAuthorized),
        EventType.GetProfile => new(RequestType.Get, "profile"),
        EventType.UpdateProfile => new(RequestType.Put, "profile"),
        EventType.PushToken => new(RequestType.Post, "push"),
        EventType.Track => new(RequestType.Post, "track"),
        EventType.TrackAll => new(RequestType.Post, "track/all"),
        EventType.Feedback => new(RequestType.Post, "feedback"),
        _ => null,
    };

    private static void OnAuthorized(NetworkEventStatus status, Response? response)
    {
        if (status == NetworkEventStatus.Success)
            EngineLog.Info("Authorization is complete");
    }

    private sealed record Route(RequestType Method, string Path, ResponseHandler? Handler = null);
}

namespace Zorvik.Network;

/// <summary>Talks to the back end: requests wait in a queue and leave one at a time, in order.</summary>
public sealed partial class NetworkManager : Component
{
    /// <summary>Real seconds before a failed login, profile fetch or profile upload is repeated.</summary>
    public const float RetrySeconds = 5;

    private readonly Queue<NetworkEvent> requestsQueue = new();
    private readonly IEventsFactory eventFactory = new EventsFactory();
    private int requestsCounter;
    private string apiUrl = "";

    /// <summary>The head of the queue is in flight.</summary>
    private bool isBusy;

    public string AccessToken
    {
        get => Secrets.Get(SavePrefKeys.AccessTokenKey);
        set => Secrets.Set(SavePrefKeys.AccessTokenKey, value);
    }

    /// <summary>Empty before the very first login.</summary>
    public string PlayerId
    {
        get => StoredSettings.GetString(SavePrefKeys.PlayerIdKey);
        set => StoredSettings.SetString(SavePrefKeys.PlayerIdKey, value);
    }

    public void Init()
    {
        apiUrl = ServerConfig.ApiUrl;
        StartRoutine(RequestsQueueRoutine());
    }

    public bool IsConnectionAlive() => Web.IsReachable;

    public bool IsAccessToken() => AccessToken.Length > 0;

    /// <summary>The request in flight counts too.</summary>
    public bool IsInQueue(EventType type) => requestsQueue.Any(request => request.EventType == type);

    public void ClearPool()
    {
        requestsQueue.Clear();
        isBusy = false;
    }

    /// <summary>Queues a request. One without a token or a network is refused, and its handler runs before this returns.</summary>
    public void AddToCallQueue(EventType type, object? data, ResponseHandler? callback)
    {
        if (!type.IsLogin() && !IsAccessToken())
            callback?.Invoke(NetworkEventStatus.EmptyToken, null);
        else if (NetworkHelper.IsBadNetwork(withPopup: false))
            callback?.Invoke(NetworkEventStatus.NetworkError, null);
        else
            Enqueue(type, data, callback);
    }

    private void Enqueue(EventType type, object? data, ResponseHandler? callback)
    {
        requestsCounter++;
        EngineLog.Info($"Adding request {type} to queue ({requestsCounter})");
        var request = eventFactory.CreateEvent(requestsCounter, type, data, callback);
        requestsQueue.Enqueue(request ?? throw new ArgumentOutOfRangeException(nameof(type), type, "The operation has no route."));
    }

    private IEnumerator<Wait> RequestsQueueRoutine()
    {
        while (true)
        {
            QueueOwedProfile();
            if (!isBusy && requestsQueue.TryPeek(out var request))
                Dispatch(request);
            yield return Wait.Frame;
        }
    }

    private void Dispatch(NetworkEvent request)
    {
        isBusy = true;
        request.AddQueueCallback(status => Release(request, status));
        EngineLog.Info($"start processing request {request.EventType}");
        Emit(request);
    }

    private void Release(NetworkEvent request, NetworkEventStatus status)
    {
        if (status != NetworkEventStatus.Success)
            EngineLog.Warning($"Queue callback: {status}");

        // The queue may have been cleared while the request was in flight.
        if (!requestsQueue.TryPeek(out var head) || head != request)
            return;

        requestsQueue.Dequeue();
        isBusy = false;
    }
}

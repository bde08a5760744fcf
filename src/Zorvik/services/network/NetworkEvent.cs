namespace Zorvik.Network;

/// <summary>Receives the outcome of a request, with the answer when it succeeded.</summary>
public delegate void ResponseHandler(NetworkEventStatus status, Response? response);

/// <summary>One queued request. Its body becomes JSON only when it is sent, so it leaves with its newest content.</summary>
public sealed class NetworkEvent(
    int requestCounter,
    EventType eventType,
    RequestType requestType,
    string path,
    object? data,
    ResponseHandler? mainCallback,
    ResponseHandler? callback)
{
    private Action<NetworkEventStatus>? queueCallback;
    private int tryCounter;

    public int RequestCounter => requestCounter;

    public EventType EventType => eventType;

    public RequestType RequestType => requestType;

    public string Path => path;

    public object? Data => data;

    /// <summary>Logins carry tokens both ways, so neither their body nor their answer may be logged.</summary>
    public bool IsLogin => eventType.IsLogin();

    public void AddQueueCallback(Action<NetworkEventStatus> release) => queueCallback = release;

    public void IncreaseTry() => tryCounter++;

    public int GetTryCount() => tryCounter;

    public void OnMessage(NetworkEventStatus status, Response? response)
    {
        mainCallback?.Invoke(status, response);
        callback?.Invoke(status, response);
    }

    public void Complete(NetworkEventStatus status) => queueCallback?.Invoke(status);
}

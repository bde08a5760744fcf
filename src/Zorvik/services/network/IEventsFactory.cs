namespace Zorvik.Network;

/// <summary>Turns an operation into a request.</summary>
public interface IEventsFactory
{
    /// <summary>Answers null for a type that has no route.</summary>
    NetworkEvent? CreateEvent(int requestCounter, EventType type, object? data, ResponseHandler? callback);
}

namespace Zorvik.Engine;

/// <summary>Calls listeners for the pointer events of its object. Events that have no listener pass on to the ancestors.</summary>
public sealed class EventTrigger : Component, IPointerHandler
{
    private readonly Dictionary<PointerEventType, Action<PointerEvent>> listeners = [];

    public EventTrigger On(PointerEventType type, Action<PointerEvent> listener)
    {
        listeners[type] = listeners.GetValueOrDefault(type) + listener;
        return this;
    }

    public EventTrigger On(PointerEventType type, Action listener) => On(type, _ => listener());

    public void Clear() => listeners.Clear();

    internal bool Listens(PointerEventType type) => listeners.ContainsKey(type);

    internal void Raise(PointerEventType type, PointerEvent pointer) => listeners.GetValueOrDefault(type)?.Invoke(pointer);
}

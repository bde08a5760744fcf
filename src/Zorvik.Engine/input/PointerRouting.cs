/*
 * Picks the object that an event is for and delivers it, as two separate steps. Pointer calls
 * Listener to climb from the hit object to one that listens, and may keep the result for the
 * length of a press. Send then reaches that object's components alone and climbs no further.
 * Listens and Deliver must agree on which handler belongs to which event, as a pair that Deliver
 * does not know is dropped silently.
 */
using static Zorvik.Engine.PointerEventType;

namespace Zorvik.Engine;

/// <summary>Finds the object that a pointer event is for, and hands the event to its components.</summary>
internal static class PointerRouting
{
    /// <summary>The object itself or its nearest ancestor that listens for any of the events.</summary>
    public static SceneObject? Listener(this SceneObject? start, params ReadOnlySpan<PointerEventType> types)
    {
        // All components of a node are asked before its parent, and one that listens for a single
        // one of the types is enough. A null start gives null.
        for (var node = start; node != null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                foreach (var type in types)
                {
                    if (component.IsRunning && Listens(component, type))
                        return node;
                }
            }
        }

        return null;
    }

    /// <summary>An object that was hidden meanwhile still hears that something has ended, so that it is not left looking pressed.</summary>
    public static void Send(this SceneObject? target, PointerEventType type, PointerEvent pointer)
    {
        // A null target has no components, so callers need not check for one.
        foreach (var component in target?.Components ?? [])
        {
            // A target chosen at the press may have stopped running since. It then misses a Click
            // or Drag but still gets Up, Exit, EndDrag and Deselect, unless it is destroyed.
            var isReachable = component.IsRunning || (!component.IsDestroyed && type is Up or Exit or EndDrag or Deselect);
            if (isReachable && Listens(component, type))
                Guard.Run(static call => Deliver(call.component, call.type, call.pointer), (component, type, pointer));
        }
    }

    /// <summary>
    /// An EventTrigger answers from its registered listeners, other components by their interfaces.
    /// Enter and Exit have no interface and end in the default, so only an EventTrigger hears them.
    /// </summary>
    private static bool Listens(Component component, PointerEventType type) => component is EventTrigger trigger
        ? trigger.Listens(type)
        : type switch
        {
            Down => component is IPointerDownHandler,
            Up => component is IPointerUpHandler,
            Click => component is IPointerClickHandler,
            Wheel => component is IWheelHandler,
            Select or Deselect => component is ISelectHandler,
            BeginDrag or Drag or EndDrag => component is IDragHandler,
            _ => false,
        };

    private static void Deliver(Component component, PointerEventType type, PointerEvent pointer)
    {
        switch (type, component)
        {
            // Comes first because a trigger takes any type and looks up the listener itself.
            case (_, EventTrigger trigger): trigger.Raise(type, pointer); break;
            case (Down, IPointerDownHandler handler): handler.OnPointerDown(pointer); break;
            case (Up, IPointerUpHandler handler): handler.OnPointerUp(pointer); break;
            case (Click, IPointerClickHandler handler): handler.OnPointerClick(pointer); break;
            case (BeginDrag, IDragHandler handler): handler.OnBeginDrag(pointer); break;
            case (Drag, IDragHandler handler): handler.OnDrag(pointer); break;
            case (EndDrag, IDragHandler handler): handler.OnEndDrag(pointer); break;
            case (Wheel, IWheelHandler handler): handler.OnWheel(pointer); break;
            case (Select, ISelectHandler handler): handler.OnSelect(); break;
            case (Deselect, ISelectHandler handler): handler.OnDeselect(); break;
        }
    }
}

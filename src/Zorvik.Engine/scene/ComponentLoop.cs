using System.Runtime.InteropServices;

namespace Zorvik.Engine;

/// <summary>The running components, in the order they started to run.</summary>
internal sealed class ComponentLoop
{
    private readonly List<Component> components = [];

    /// <summary>Includes those that stopped during this frame. Only for passes that start no component.</summary>
    public ReadOnlySpan<Component> Listed => CollectionsMarshal.AsSpan(components);

    public void Add(Component component)
    {
        if (component.IsListed)
            return;

        component.IsListed = true;
        components.Add(component);
    }

    /// <summary>Visits every running component, those that start on the way included.</summary>
    public void Each(Action<Component> step)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                step(components[i]);
        }
    }

    public void DropStopped() => components.RemoveAll(static component => !(component.IsListed = component.IsRunning));
}

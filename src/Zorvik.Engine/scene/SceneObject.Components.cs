using System.Collections.Immutable;

namespace Zorvik.Engine;

public sealed partial class SceneObject
{
    /// <summary>In the order they were added. A snapshot, like <see cref="Children"/>.</summary>
    public ImmutableArray<Component> Components { get; private set; } = [];

    /// <summary>Puts a component that has no object yet on this one and returns it.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Components = Components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add(new T());

    /// <summary>The nearest <typeparamref name="T"/> on this object or an ancestor.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first <typeparamref name="T"/> on this object or below it.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>Every <typeparamref name="T"/> on this object and below it, in drawing order.</summary>
    public IEnumerable<T> FindAll<T>(bool includeInactive = false)
        where T : class => Descendants(includeInactive).SelectMany(o => o.Components.OfType<T>());

    /// <summary>Hands a named message to every component of this object.</summary>
    public void SendMessage(string message, object? argument = null)
    {
        foreach (var component in Components)
            component.Receive(message, argument);
    }

    internal void Detach(Component component) => Components = Components.Remove(component);
}

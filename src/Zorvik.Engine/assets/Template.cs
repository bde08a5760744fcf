namespace Zorvik.Engine;

/// <summary>A recipe for a scene object with its components and children.</summary>
public sealed class Template(string name, Func<ISceneNode> create)
{
    /// <summary>A new copy outside the scene; it comes alive when it is given a parent there.</summary>
    public SceneObject Create()
    {
        var copy = create().Object;
        copy.Name = name;
        copy.Template = this;
        return copy;
    }

    /// <summary>A new copy under <paramref name="parent"/>, by default the scene's root.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => (parent ?? Runtime.Current.Root).AddChild(Create());

    /// <summary>The <typeparamref name="T"/> of a new copy under <paramref name="parent"/>, by default the scene's root.</summary>
    public T Instantiate<T>(SceneObject? parent = null)
        where T : class => Instantiate(parent).Get<T>() ?? throw new InvalidCastException($"The template {name} is no {typeof(T).Name}.");
}

using System.Collections.Immutable;

namespace Zorvik.Engine;

/// <summary>A node of the scene: a rectangle with children and components. It comes alive once it hangs, active, under the root.</summary>
public sealed partial class SceneObject(string name = "") : ISceneNode
{
    private bool isSceneRoot;

    public string Name { get; set; } = name;

    public string? Tag { get; set; }

    /// <summary>What this object is a copy of, if anything.</summary>
    public Template? Template { get; internal set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>Back to front. A snapshot, so the tree may change while it is walked.</summary>
    public ImmutableArray<SceneObject> Children { get; private set; } = [];

    public bool IsDestroyed { get; private set; }

    /// <summary>The object's own switch; see <see cref="IsActiveInScene"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            UpdateActivity();
        }
    } = true;

    /// <summary>Whether this object and all its ancestors up to the scene's root are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>The place among the parent's children; later children are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.Children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            var others = Parent.Children.Remove(this);
            Parent.Children = others.Insert(Math.Clamp(value, 0, others.Length), this);
        }
    }

    /// <summary>The names from the root down to this object, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    SceneObject ISceneNode.Object => this;

    /// <summary>The first active object of the scene that carries the tag.</summary>
    public static SceneObject? FindWithTag(string tag) => Runtime.Current.Root.Descendants().FirstOrDefault(o => o.Tag == tag);

    /// <summary>Puts <paramref name="child"/> on top of this object's children and returns it.</summary>
    public T AddChild<T>(T child)
        where T : ISceneNode
    {
        child.Object.SetParent(this);
        return child;
    }

    /// <summary>Moves the object under another one (or out of the scene), keeping its local placing or its place on screen.</summary>
    public void SetParent(SceneObject? parent, bool keepScreenPlacing = false)
    {
        if (IsDestroyed || parent == Parent)
            return;
        if (parent is not null && parent.IsUnder(this))
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");
        if (parent is { IsDestroyed: true })
        {
            Destroy();
            return;
        }

        var (screenMatrix, size) = (ScreenMatrix, Size);
        Parent?.Children = Parent.Children.Remove(this);
        Parent = parent;
        Parent?.Children = Parent.Children.Add(this);
        InvalidatePlacing();
        if (keepScreenPlacing)
            PlaceOnScreen(screenMatrix, size);
        UpdateActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere below it.</summary>
    public bool IsUnder(SceneObject ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>This object and everything below it, in drawing order.</summary>
    public IEnumerable<SceneObject> Descendants(bool includeInactive = false)
    {
        yield return this;
        foreach (var child in Children)
        {
            if (!child.Active && !includeInactive)
                continue;

            foreach (var descendant in child.Descendants(includeInactive))
                yield return descendant;
        }
    }

    /// <summary>Ends this object and everything below it, at once and for good.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        MarkActivity();
        foreach (var component in Components)
            component.Remove();
        DestroyChildren();
        Parent?.Children = Parent.Children.Remove(this);
    }

    /// <summary>Destroys the object after a delay in game time.</summary>
    public void Destroy(float delay) => Tween.Delay(this, delay, Destroy);

    public void DestroyChildren()
    {
        foreach (var child in Children)
            child.Destroy();
    }

    public override string ToString() => Path;

    internal static SceneObject CreateRoot(Vector2 size) => new("Scene") { isSceneRoot = true, IsActiveInScene = true, Size = size };

    // The whole subtree is marked before anybody is told, so that every callback sees a consistent tree.
    private void UpdateActivity()
    {
        if (MarkActivity())
            NotifyActivity();
    }

    private bool MarkActivity()
    {
        var active = Active && !IsDestroyed && (Parent?.IsActiveInScene ?? isSceneRoot);
        if (active == IsActiveInScene)
            return false;

        IsActiveInScene = active;
        foreach (var child in Children)
            child.MarkActivity();
        return true;
    }

    // Children first: a component's creation step may rely on the parts it is built from.
    private void NotifyActivity()
    {
        foreach (var child in Children)
            child.NotifyActivity();
        foreach (var component in Components)
            component.UpdateLife();
    }
}

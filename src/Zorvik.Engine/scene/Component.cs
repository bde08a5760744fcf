using System.Diagnostics.CodeAnalysis;

namespace Zorvik.Engine;

/// <summary>Behaviour on a scene object. One that is used before being added to an object gets an object of its own.</summary>
public abstract partial class Component : ISceneNode
{
    private SceneObject? owner;
    private Action? cleanUp;
    private bool isBuilt;
    private bool hadFirstFrame;

    public SceneObject Object => owner ?? new SceneObject(GetType().Name).Add(this).Object;

    /// <summary>The switch of this component's object.</summary>
    public bool Active { get => Object.Active; set => Object.Active = value; }

    /// <summary>The switch of this component alone.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            UpdateLife();
        }
    } = true;

    /// <summary>Whether the creation step has run, which it does when the object is first active in the scene.</summary>
    public bool IsCreated { get; private set; }

    /// <summary>Whether the component is enabled and its object active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Kept by <see cref="ComponentLoop"/>.</summary>
    internal bool IsListed { get; set; }

    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator SceneObject?(Component? component) => component?.Object;

    /// <summary>Runs <paramref name="action"/> when the component ends; the place to undo a subscription.</summary>
    public void WhenDestroyed(Action action)
    {
        if (IsDestroyed)
            action();
        else
            cleanUp += action;
    }

    /// <summary>Ends this component alone; its object stays.</summary>
    public void Remove()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        UpdateLife();
        if (IsCreated)
            Tell(static c => c.OnDestroy());
        Guard.Run(cleanUp);
        cleanUp = null;
        if (owner is { IsDestroyed: false })
            owner.Detach(this);
    }

    internal void AttachTo(SceneObject sceneObject)
    {
        if (owner is not null)
            throw new InvalidOperationException($"This {GetType().Name} already belongs to {owner.Path}.");

        owner = sceneObject;
        Build();
        isBuilt = true;
        if (owner.IsDestroyed)
            Remove();
        UpdateLife();
    }

    internal void UpdateLife()
    {
        if (!isBuilt)
            return;

        if (!IsCreated && !IsDestroyed && Object.IsActiveInScene)
        {
            IsCreated = true;
            Tell(static c => c.OnCreate());
        }

        var running = Enabled && !IsDestroyed && Object.IsActiveInScene;
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
        {
            Runtime.Current.Components.Add(this);
            Tell(static c => c.OnEnabled());
        }
        else
        {
            Tell(static c => c.OnDisabled());
        }
    }

    internal void RunFirstFrame()
    {
        if (hadFirstFrame)
            return;

        hadFirstFrame = true;
        Tell(static c => c.OnFirstFrame());
    }

    internal void RunFixedStep() => TellOnceStarted(static c => c.OnFixedStep());

    internal void RunFrame() => TellOnceStarted(static c => c.OnFrame());

    internal void RunLateFrame() => TellOnceStarted(static c => c.OnLateFrame());

    internal void RunPause(bool paused) => Guard.Run(() => OnPause(paused));

    internal void RunQuit() => Tell(static c => c.OnQuit());

    internal void Receive(string message, object? argument) => Guard.Run(() => OnMessage(message, argument));

    /// <summary>Declares the component's size and children. Runs once, as soon as it has its object, in the scene or not.</summary>
    protected virtual void Build() { }

    /// <summary>The creation step: runs once, when the object is first active in the scene, after that of its children.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs once, after the code that created the component has finished and before the component is first drawn.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Runs every <see cref="FrameTime.FixedStep"/> seconds of game time.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs on every frame after routines and tweens have moved things.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnDisabled() { }

    /// <summary>Runs only on a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    protected virtual void OnMessage(string message, object? argument) { }

    private void TellOnceStarted(Action<Component> step)
    {
        if (hadFirstFrame)
            Tell(step);
    }

    private void Tell(Action<Component> step) => Guard.Run(step, this);
}

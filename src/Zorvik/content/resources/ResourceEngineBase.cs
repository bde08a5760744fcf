namespace Kavrin;

/// <summary>The settings and the set-up of a resource engine component.</summary>
public abstract class ResourceEngineBase(ResourceStorage? storage) : Component
{
    public delegate void OnPoolPop(SceneObject taken);

    public delegate void OnPoolPushBack(SceneObject returned);

    public delegate void PoolEvent(SceneObject pooled);

    public event OnPoolPop? PoolPopHandler;

    public event OnPoolPushBack? PoolPushBackHandler;

    public ResourceStorage Storage => storage ?? throw new NullReferenceException("ResourceStorage not found");

    /// <summary>Of several engines in the scene, the first with the highest priority is used.</summary>
    public int Priority { get; init; }

    /// <summary>Whether the engine moves to the scene's root, to outlive whatever it was created under.</summary>
    public bool Persistent { get; init; } = true;

    /// <summary>Whether waiting pool objects are kept out of the scene's tree when they are not grouped under the engine.</summary>
    public bool Hide { get; init; } = true;

    public PoolOptions Options { get; init; } = new();

    public bool EnablePool => Options.enablePool;

    public bool GroupPool => Options.groupPool;

    public bool EnableNotify => Options.enableNotify;

    public string PushBackMessage => Options.pushBackMessage;

    public string PopMessage => Options.popMessage;

    protected virtual void Initialize()
    {
        if (string.IsNullOrEmpty(Storage.separator))
            throw new ArgumentException("Asset separator is empty!");
        if (Persistent)
            Object.SetParent(Runtime.Current.Root);
        if (EnablePool)
            InitPool();
    }

    protected abstract void InitPool();

    protected virtual void OnPoolPopHandler(SceneObject taken)
    {
        if (!EnableNotify)
            return;
        PoolPopHandler?.Invoke(taken);
        Notify(taken, Options.onPop, PopMessage);
    }

    protected virtual void OnPoolPushBackHandler(SceneObject returned)
    {
        if (!EnableNotify)
            return;
        PoolPushBackHandler?.Invoke(returned);
        Notify(returned, Options.onPushBack, PushBackMessage);
    }

    private static void Notify(SceneObject pooled, PoolEvent? listeners, string message)
    {
        listeners?.Invoke(pooled);
        if (!string.IsNullOrEmpty(message))
            pooled.SendMessage(message);
    }

    /// <summary>How waiting objects are stored, and who is told when one leaves or re-enters its pool.</summary>
    public sealed class PoolOptions
    {
        /// <summary>Whether the pools are filled at start-up; they work either way.</summary>
        public bool enablePool = true;

        /// <summary>Whether waiting objects become children of the engine's object.</summary>
        public bool groupPool = true;

        public bool enableNotify;
        public string pushBackMessage = "OnPushBack";
        public string popMessage = "OnPop";
        public PoolEvent? onPushBack;
        public PoolEvent? onPop;
    }
}

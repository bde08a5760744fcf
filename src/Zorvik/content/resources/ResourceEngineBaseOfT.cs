namespace Kavrin;

/// <summary>Chooses and holds the one live engine of the class <typeparamref name="T"/>.</summary>
public abstract class ResourceEngineBase<T>(ResourceStorage? storage) : ResourceEngineBase(storage)
    where T : ResourceEngineBase<T>
{
    private const string NotSetUp = "ResourceEngine hasn't been setup in scene yet";

    public static T Engine =>
        Runtime.Current.TryGet<T>() is { IsDestroyed: false } engine ? engine : throw new InvalidOperationException(NotSetUp);

    /// <summary>Starts the scene's engine of the highest priority and destroys the others.</summary>
    public static void Init()
    {
        var candidates = Runtime.Current.Root.FindAll<T>().ToList();
        var chosen = candidates.MaxBy(engine => engine.Priority) ?? throw new InvalidOperationException(NotSetUp);
        foreach (var other in candidates.Where(engine => engine != chosen))
            other.Object.Destroy();
        Runtime.Current.Provide(chosen).Initialize();
    }
}

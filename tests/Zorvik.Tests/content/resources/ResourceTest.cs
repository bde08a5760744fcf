namespace Zorvik.Tests;

/// <summary>A small package with a picture, a texture and a template, and a storage for it that a test may extend.</summary>
public abstract class ResourceTest : IDisposable
{
    protected const string Drop = "Icons/DropPrefab";

    protected ResourceTest()
    {
        Host.Runtime.Provide<IAssetSource>(new MemoryAssets(
            ("Icons/Drop.svg", MemoryAssets.Picture),
            ("Icons/Sheet.sheet", MemoryAssets.Picture),
            ("Gyms/Floor.svg", MemoryAssets.Picture)));
        PackagedResources.Register(Drop, () => new Image().Sized(40).At(10, 20));
        Storage = GameStorage.Create();
    }

    protected HeadlessHost Host { get; } = new();

    protected ResourceStorage Storage { get; }

    protected ResourceGroup Icons => Storage.FindGroup("Icons")!;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected ResourceEngine Start(ResourceEngineBase.PoolOptions? options = null)
    {
        var engine = Host.Add(new ResourceEngine(Storage) { Options = options ?? new() });
        ResourceEngine.Init();
        return engine;
    }
}

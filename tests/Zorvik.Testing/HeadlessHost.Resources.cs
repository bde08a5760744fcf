namespace Zorvik.Testing;

public partial class HeadlessHost
{
    /// <summary>Starts a resource engine that needs no server: every asset, and what is registered by now, counts as packaged.</summary>
    public ResourceEngine StartResources()
    {
        var engine = Add(new ResourceEngine(GameStorage.Create(useBundles: false)));
        ResourceEngine.Init();
        return engine;
    }
}

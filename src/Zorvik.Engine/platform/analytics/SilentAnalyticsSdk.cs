namespace Zorvik.Engine;

/// <summary>Stands in for an analytics SDK; it needs nothing and sends nothing.</summary>
public sealed class SilentAnalyticsSdk : IAnalyticsSdk
{
    public bool IsCollectionEnabled { get; set; }

    public Task<DependencyStatus> CheckDependencies() => Task.FromResult(DependencyStatus.Available);
}

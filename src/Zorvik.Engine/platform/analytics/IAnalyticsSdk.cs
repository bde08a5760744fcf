namespace Zorvik.Engine;

/// <summary>Whether what an analytics SDK needs of the device is there.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>A third party's analytics client, which collects by itself once it is allowed to.</summary>
public interface IAnalyticsSdk
{
    bool IsCollectionEnabled { get; set; }

    Task<DependencyStatus> CheckDependencies();
}

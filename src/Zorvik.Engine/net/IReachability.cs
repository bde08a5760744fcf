namespace Zorvik.Engine;

/// <summary>Whether the device has a network over which its servers can be reached.</summary>
public interface IReachability
{
    /// <summary>Cheap enough to ask on every frame.</summary>
    bool IsReachable { get; }
}

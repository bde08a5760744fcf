namespace Zorvik.Testing;

/// <summary>Reachability that a test switches.</summary>
public sealed class FakeNetwork : IReachability
{
    public bool IsReachable { get; set; } = true;
}

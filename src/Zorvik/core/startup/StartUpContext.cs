namespace Zorvik;

/// <summary>What the steps of one start-up hand on to each other.</summary>
internal sealed record StartUpContext(AuthData AuthData, bool ForceReload, Task<string> RefLink, string AdvId)
{
    private readonly double createdAt = FrameTime.RealNow;

    /// <summary>How long <see cref="RefLink"/> has been waited for.</summary>
    public TimeSpan Age => TimeSpan.FromSeconds(FrameTime.RealNow - createdAt);

    public string? PlayerAb { get; set; }

    public string? PlayerAbName { get; set; }

    public bool NeedToUpdateApp { get; set; }
}

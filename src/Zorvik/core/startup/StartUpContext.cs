namespace Zorvik;

/// <summary>What the steps of one start-up hand on to each other.</summary>
internal sealed class StartUpContext(Task<string> refLink)
{
    private readonly double createdAt = FrameTime.RealNow;

    public Task<string> RefLink => refLink;

    /// <summary>How long <see cref="RefLink"/> has been waited for.</summary>
    public TimeSpan Age => TimeSpan.FromSeconds(FrameTime.RealNow - createdAt);

    public AuthData AuthData { get; set; } = new();

    public bool ForceReload { get; set; }

    /// <summary>The login's answer demands the server's profile, whatever the local save holds.</summary>
    public bool IsReloadDemanded { get; set; }

    public string AdvId { get; set; } = "";

    public string? PlayerAb { get; set; }

    public string? PlayerAbName { get; set; }

    public bool NeedToUpdateApp { get; set; }
}

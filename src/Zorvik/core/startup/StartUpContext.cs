namespace Zorvik;

/// <summary>What the steps of one start-up hand on to each other.</summary>
internal sealed class StartUpContext(Task<string> refLink)
{
    public AuthData authData = new();
    public string advId = "";

    /// <summary>The social login asks for the server's profile, which a local save that is ahead of it may still replace.</summary>
    public bool forceReload;

    /// <summary>The server's login answer demands its profile, whatever the local save holds.</summary>
    public bool isReloadDemanded;

    public string? playerAb;
    public string? playerAbName;
    public bool needToUpdateApp;

    private readonly double createdAt = FrameTime.RealNow;

    public Task<string> RefLink => refLink;

    /// <summary>How long <see cref="RefLink"/> has been waited for.</summary>
    public TimeSpan Age => TimeSpan.FromSeconds(FrameTime.RealNow - createdAt);
}

namespace Zorvik.Engine;

/// <summary>What proves to the game's server who the platform's user is.</summary>
public sealed record PlatformLogin(string UserId, string AccessToken, string TokenSecret)
{
    // The tokens must never reach a log.
    public override string ToString() => UserId;
}

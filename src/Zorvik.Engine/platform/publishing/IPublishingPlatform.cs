namespace Zorvik.Engine;

/// <summary>The client of the platform that publishes the game and knows who the user is.</summary>
public interface IPublishingPlatform
{
    bool IsInitialized { get; }

    /// <summary>Null while nobody is logged in.</summary>
    PlatformLogin? Login { get; }

    /// <summary>"sandbox" while the game is tried out on the platform.</summary>
    string Environment { get; }

    Task Initialize();

    /// <summary>The people with that id; none when the request failed.</summary>
    Task<IReadOnlyList<PlatformPerson>> RequestProfile(string userId);
}

/// <summary>A user's profile at the publishing platform.</summary>
public sealed record PlatformPerson(string Id, string Nickname);

namespace Zorvik.Testing;

/// <summary>Who plays a <see cref="TestGame"/>, and in what world.</summary>
public sealed record TestGameOptions
{
    /// <summary>Shapes the profile that the server holds before the first start.</summary>
    public Action<PlayerState>? Player { get; init; }

    /// <summary>The server has never heard of this player.</summary>
    public bool IsNewPlayer { get; init; }

    /// <summary>Leaves the tutorial on, as it is served, and the profile at its first section, instead of just past its end.</summary>
    public bool HasTutorial { get; init; }

    /// <summary>How long ago the profile was saved.</summary>
    public TimeSpan Away { get; init; }

    /// <summary>Changes the downloaded configuration before anything reads it, in every run.</summary>
    public Action<ConfigsManager>? Configure { get; init; }

    /// <summary>Sets up the device (language, network, stored settings, adverts) before the game exists, in every run.</summary>
    public Action<TestGame>? Prepare { get; init; }

    /// <summary>By default the one that all tests share.</summary>
    public TestServer? Server { get; init; }

    /// <summary>The server counts as one that the player has named, not as the built-in one.</summary>
    public bool IsServerCustom { get; init; }

    public int Seed { get; init; } = 1;

    public Vector2? ScreenSize { get; init; }
}

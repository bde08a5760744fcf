namespace Zorvik.Tests.UI;

/// <summary>One view to look at: the name of its picture and how a player gets to see it.</summary>
public sealed record ScreenRow(string Name, Action<TestGame> Show)
{
    /// <summary>The popup that the row is named after, as in "Wheel" or "Wheel.Paid". It must be open in the picture, unless the row shows what follows it.</summary>
    public PopupType? Subject => !ShowsWhatFollows && Enum.TryParse<PopupType>(Name.Split('.')[0], out var type) ? type : null;

    /// <summary>The row's popup has closed by the time of the picture, which shows how the game answers it.</summary>
    public bool ShowsWhatFollows { get; init; }

    /// <summary>Shapes the profile before the game starts.</summary>
    public Action<PlayerState>? Player { get; init; }

    public Action<ConfigsManager>? Configure { get; init; }

    public bool HasTutorial { get; init; }

    /// <summary>Plays on after <see cref="Show"/>, to reach a later state of the view.</summary>
    public Action<TestGame>? Then { get; init; }

    /// <summary>Whose buttons must be within reach: by default the top popup's, or all of them when no popup is open.</summary>
    public Func<TestGame, ISceneNode>? Reachable { get; init; }

    /// <summary>Starts the game that this row needs; <paramref name="prepare"/> sets up its device.</summary>
    public TestGame Start(Action<TestGame> prepare) =>
        TestGame.Start(new TestGameOptions { Player = Player, Configure = Configure, HasTutorial = HasTutorial, Prepare = prepare });

    public void Play(TestGame game)
    {
        Show(game);
        Then?.Invoke(game);
    }
}

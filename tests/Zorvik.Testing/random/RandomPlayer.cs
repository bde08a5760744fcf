/*
 * Drives a game with seeded random actions and turns an exception from play into a report that
 * names the seed. Play makes a player and runs PlayGame, which launches the game from its
 * StartingPoint and then repeats one action, a possible wait, the adverts and the checks.
 * PlayGame, Note and Explain share game, actionCount and lastActions. Each draw from dice shifts
 * the ones after it, so adding, dropping or reordering draws changes what a seed plays.
 */
using System.Runtime.CompilerServices;

namespace Zorvik.Testing;

/// <summary>Plays the whole game at random, in a world that keeps going wrong. The seed decides everything.</summary>
public sealed partial class RandomPlayer
{
    private const int RememberedActions = 40;
    private const int ActionsBetweenWaysOut = 150;
    private const int ActionsBetweenPictures = 200;

    private static readonly float[] FrameLengths = [HeadlessHost.FrameSeconds, 1 / 20f, 1 / 10f, 1 / 10f, 1 / 5f];

    private readonly Random dice;
    private readonly Queue<string> lastActions = [];
    private readonly HashSet<PopupType> reached = [];
    private readonly StartingPoint start;
    private readonly int seed;
    private readonly float frameSeconds;
    private TestGame game = null!;
    /// <summary>
    /// Is 0 while the game launches and one past the limit during the closing checks, so with 400
    /// actions a report from those checks says 401.
    /// </summary>
    private int actionCount;

    private RandomPlayer(int seed)
    {
        this.seed = seed;
        dice = new Random(seed);
        start = new StartingPoint(seed);
        frameSeconds = dice.Pick(FrameLengths);
    }

    /// <summary>
    /// A weight is the number of places that PlayGame gives the action in the array it draws from.
    /// The weights add up to 987, so TapControl fills 520 places, about 53%, and Restart two.
    /// </summary>
    private (int Weight, Action Act)[] Repertoire =>
    [
        (520, TapControl),
        (60, TapTwice),
        (50, TapAnywhere),
        (20, Drum),
        (25, Hold),
        (30, Drag),
        (30, TurnWheel),
        (20, Write),
        (45, PressBack),
        (20, PressBackWhileHolding),
        (100, FollowGuide),
        (25, Linger),
        (5, SwitchLanguage),
        (6, SwitchFocus),
        (10, MoveClock),
        (4, ChangeConnection),
        (15, ChangeAdverts),
        (2, Restart),
    ];

    /// <summary>Plays one game and returns the kinds of popup that it saw.</summary>
    /// <exception cref="RandomPlayFailure">The game broke.</exception>
    public static IReadOnlySet<PopupType> Play(int seed, int actions)
    {
        // Made outside the try because the catch needs a player to explain the fault; an exception
        // from the constructor therefore leaves unwrapped.
        var player = new RandomPlayer(seed);
        try
        {
            player.PlayGame(actions);
            return player.reached;
        }
        catch (Exception fault)
        {
            throw player.Explain(fault);
        }
    }

    private void PlayGame(int actions)
    {
        Adopt(TestGame.Launch(start.Options));
        RunToMap();
        var repertoire = Repertoire.SelectMany(entry => Enumerable.Repeat(entry.Act, entry.Weight)).ToArray();
        for (actionCount = 1; actionCount <= actions; actionCount++)
        {
            // The die is rolled only while the clicker is on top, because the type test comes
            // first.
            if (game.TopPopup is ActiveClickerPopup clicker && dice.OneIn(3))
                PlayClicker(clicker);
            else
                dice.Pick(repertoire)();
            Hesitate();
            ServeAdverts();
            CheckPlayer();
            if (dice.OneIn(ActionsBetweenPictures))
                CheckPicture();
            if (dice.OneIn(ActionsBetweenWaysOut))
                CheckWayOut();
        }

        CheckWayOut();
        CheckTutorialEnds();
        CheckNothingWasMissing();
        game.Quit();
    }

    /// <summary>Half of the actions follow the last one at once, in the middle of whatever that began.</summary>
    private void Hesitate()
    {
        if (dice.OneIn(2))
            Wait(dice.Between(0, 0.8f));
    }

    private void Wait(float seconds) => game.Run(seconds, frameSeconds);

    /// <summary>
    /// The compiler fills in the calling method's name, so an action passes only its details. A
    /// call moved into a helper would log the helper's name.
    /// </summary>
    private void Note(object? details = null, [CallerMemberName] string action = "")
    {
        lastActions.Enqueue($"{actionCount,6} {action} {details}");
        if (lastActions.Count > RememberedActions)
            lastActions.Dequeue();
    }

    private RandomPlayFailure Explain(Exception fault)
    {
        var story = $"Seed {seed} ({start}), action {actionCount}. The last actions:\n{string.Join('\n', lastActions)}";
        // The pattern also fails for null, which game still is when the launch itself threw. The
        // screenshot has to come before the runtime is disposed.
        if (game is { Root.IsDestroyed: false })
        {
            story += $"\nThe screen: {game.Screenshot($"random/{seed}")}";
            game.Runtime.Dispose();
        }

        return new RandomPlayFailure(story, fault);
    }
}

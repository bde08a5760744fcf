/*
 * Changes the conditions around the running game and carries the player from one run to the next.
 * Connect sets the connection, and Disturb consults it for each request, so a switch takes effect
 * from the next one. Restart replaces the game through Adopt, which must attach Intercept, the
 * adverts and the popup listener again because they belong to a single run. The connection and
 * clockLag are kept here and outlive it.
 */
using static Zorvik.Managers.LocalizationManager;

namespace Zorvik.Testing;

// What happens around the game: the clock, the connection, the adverts and the life of the process.
public sealed partial class RandomPlayer
{
    private const float SlowFrameSeconds = 0.25f;
    private const double LongestJumpSeconds = 200 * TimeSpan.SecondsPerDay;

    /// <summary>What the game rightly logs when the server lets it down.</summary>
    private static readonly string[] ConnectionErrors = ["Network. ", "Error parsing config: ConfigsManifest"];

    private Connection connection;
    /// <summary>
    /// Index in Adverts.Shown of the first advert not yet ended. Adopt sets it to zero, since each
    /// run has its own list.
    /// </summary>
    private int finishedAdverts;

    /// <summary>How far the device's clock has been set back behind the latest time that it showed.</summary>
    private TimeSpan clockLag;

    private enum Connection
    {
        Sound,
        Unplugged,
        Refused,
        ServerError,
        Garbage,
        Slow,
        TimingOut,
        AnswersLost,
    }

    private void SwitchLanguage()
    {
        if (!game.Manager.IsMapOpen)
            return;

        var language = dice.Pick(Enum.GetValues<Language>());
        Note(language);
        Game.Locales.ChangeCurrentLanguage(language);
    }

    private void SwitchFocus()
    {
        game.Press(Aim());
        // The press is cancelled instead of released, as the game loses the pointer along with the
        // focus.
        game.Runtime.Input.CancelPointer();
        game.Runtime.SetPaused(true);
        Wait(dice.Between(0.1f, 2));
        if (dice.OneIn(2))
            MoveClock();
        game.Runtime.SetPaused(false);
    }

    private void MoveClock()
    {
        // Half of the jumps stay under about 70 minutes, though the longest approach 200 days. One
        // in four goes backward.
        var jump = TimeSpan.FromSeconds(dice.UpTo(LongestJumpSeconds)) * (dice.OneIn(4) ? -1 : 1);
        Note(jump);
        game.Clock.Advance(jump);
        // From no lag, an hour back gives a lag of one hour; 20 minutes forward leave 40; two
        // hours forward then pass the latest time and clear it.
        clockLag = jump > clockLag ? TimeSpan.Zero : clockLag - jump;
    }

    private void ChangeAdverts()
    {
        Note(!game.Adverts.HasAdverts);
        if (game.Adverts.HasAdverts)
            game.Adverts.HasAdverts = false;
        else if (game.Manager.IsMapOpen)
            game.Adverts.Load();
    }

    /// <summary>A running advert covers the game until it ends, watched or not.</summary>
    private void ServeAdverts()
    {
        // The count is read anew on each turn, so an advert that starts while another is being
        // ended is served too.
        for (; finishedAdverts < game.Adverts.Shown.Count; finishedAdverts++)
        {
            Note(game.Adverts.Shown[finishedAdverts]);
            game.Run(dice.Between(0, 8), SlowFrameSeconds);
            game.Adverts.Finish(watched: !dice.OneIn(4));
            game.Step();
        }
    }

    private void ChangeConnection()
    {
        // From a sound connection one pick in eight changes nothing; from any other state it
        // returns to sound.
        Connect(connection == Connection.Sound ? dice.Pick(Enum.GetValues<Connection>()) : Connection.Sound);
        Note(connection);
    }

    private void Connect(Connection value)
    {
        connection = value;
        // Only Unplugged shows in the device's network state. In the other faults the network
        // looks reachable and the requests themselves fail.
        game.Network.IsReachable = value != Connection.Unplugged;
        // Announced before they can occur, because an unexpected error fails the test. A slow
        // connection still delivers true answers, so it excuses none.
        if (value is not (Connection.Sound or Connection.Slow))
            Array.ForEach(ConnectionErrors, game.ExpectError);
    }

    /// <summary>
    /// Null lets the request through. Slow and AnswersLost do reach the server, so with AnswersLost
    /// it may have acted on a request that the game sees fail.
    /// </summary>
    private Task<WebAnswer>? Disturb(WebCall call) => connection switch
    {
        Connection.Unplugged or Connection.Refused => AnswerAfter(0, WebAnswer.Failed("Connection refused")),
        Connection.ServerError => AnswerAfter(0, new WebAnswer(500, "{}")),
        Connection.Garbage => AnswerAfter(0, new WebAnswer(200, "<html>Welcome to the hotel network</html>")),
        Connection.TimingOut => AnswerAfter(10, WebAnswer.TimedOut),
        Connection.Slow => Relay(call, answer => AnswerAfter(3, answer)),
        Connection.AnswersLost => Relay(call, _ => AnswerAfter(1, WebAnswer.Failed("Connection reset"))),
        _ => null,
    };

    private async Task<WebAnswer> Relay(WebCall call, Func<WebAnswer, Task<WebAnswer>> deliver) =>
        await deliver(await game.SendToServer(call));

    private async Task<WebAnswer> AnswerAfter(float seconds, WebAnswer answer)
    {
        await game.Manager.Delay(seconds);
        return answer;
    }

    private void Restart()
    {
        var isCrash = dice.OneIn(2);
        Note(isCrash ? "after a crash" : "after quitting");
        CheckNothingWasMissing();
        // Only an orderly quit promises that nothing is lost; after a crash, unsaved progress may
        // be missing, so there is nothing to compare.
        var kept = game.Manager.IsMapOpen && !isCrash ? game.Player : null;
        if (!isCrash)
            game.Quit();

        Adopt(game.LaunchAgain());
        if (dice.OneIn(2))
            MoveClock();

        // Now and then the player is too impatient to let the loading screen be.
        if (dice.OneIn(4))
            return;

        RunToMap();
        if (kept is not null)
            CheckNothingWasLost(kept);
    }

    private void Adopt(TestGame run)
    {
        (game, finishedAdverts) = (run, 0);
        game.Intercept = Disturb;
        game.Adverts.HasAdverts = dice.OneIn(2);
        game.Ui.OnPopupOpened += type => reached.Add(type);
        Connect(connection);
    }

    private void RunToMap()
    {
        // Start-up is judged only with a sound connection, so a failure here cannot be blamed on
        // the network.
        Connect(Connection.Sound);
        Insist("The game does not start", () => game.Manager.IsMapOpen, () =>
        {
            // A popup during loading may be waiting for an answer, so it is tapped; otherwise
            // Insist merely lets time pass.
            if (game.Ui.HasOpenedPopups())
                TapControl();
        });
    }
}

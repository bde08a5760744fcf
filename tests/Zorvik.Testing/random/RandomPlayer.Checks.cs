/*
 * Holds the conditions that random play must keep, and the loops that prove the game can still be
 * led to a playable state. Plain checks throw through Require. Checks that need progress go
 * through Insist, which repeats an action and runs frames until the goal holds or the attempts run
 * out. CheckTutorialEnds takes lessons and then hands over to CheckWayOut, which restores the
 * connection through RunToMap before it tries the back key.
 */
using System.Text.RegularExpressions;

namespace Zorvik.Testing;

// What must hold whatever the player does. Exceptions and error logs need no check here: they fail the frame in which they happen.
public sealed partial class RandomPlayer
{
    private const int MostAttempts = 300;
    private const int MostTutorialMoves = 3000;

    /// <summary>
    /// Finds an unfilled placeholder such as {0}, a failed calculation, or a negative whole number
    /// at the start or after a space. "-20%" passes: the lookahead forbids a percent sign after
    /// "-20", and forbidding digits too stops a match on just "-2".
    /// </summary>
    [GeneratedRegex(@"\{\d\}|NaN|Infinity|(^|\s)-\d+(?![\d%])")]
    private static partial Regex BrokenText { get; }

    private bool IsGuided => Game.TutorialManager is { Active: true };

    /// <summary>
    /// The "or" alternatives group before &amp;&amp;, so IsUsable applies to all three kinds of
    /// button, and exactly three usable ones must be found.
    /// </summary>
    private bool IsMapInReach =>
        game.Root.Find<BasePopup>() is null
        && game.Map.IsIdleMode()
        && game.Root.FindAll<MapButton>().Count(button => button is ShopButton or UpgradeButton or GymsButton && IsUsable(button)) == 3
        && game.Map.Object.FindAll<UiGymEquipmentView>().Any(game.CanTap);

    private static void Require(bool condition, string fault)
    {
        if (!condition)
            throw new InvalidOperationException(fault);
    }

    private bool IsUsable(MapButton button) => button.Button.Face.Alpha == 1 && game.CanTap(button);

    private void CheckPlayer()
    {
        if (!game.Manager.IsMapOpen)
            return;

        var (player, circus) = (game.Player, game.Player.circusState);
        Require(!player.isPlayerBanned, "The player is banned.");
        Require(player is { drops.Sign: >= 0, coins.Sign: >= 0, gems: >= 0, bags: >= 0 }, "A balance is negative.");
        Require(circus is { drops.Sign: >= 0, coins.Sign: >= 0 }, "A balance of the circus is negative.");
        Require(player.gymEquipmentStates.All(piece => piece is { details: >= 0, accumulatedDrops.Sign: >= 0 }), "A piece is in debt.");
        Require(circus.isActive || circus.receivedPrizes.Count == 0, "A prize was taken from a circus that is closed.");
    }

    private void CheckPicture()
    {
        // The picture is drawn only for the errors that drawing may raise, and is dropped at once.
        game.Render(scale: 0.25f).Dispose();
        // Input fields are left out because Write types words such as "<b>{0}</color>" into them,
        // which BrokenText would report.
        var texts = game.Root.FindAll<Label>().Where(label => label.Object.GetInParents<TextInput>() is null);
        foreach (var label in texts)
            Require(!BrokenText.IsMatch(label.PlainText), $"{label.Object} reads \"{label.PlainText}\".");
    }

    private void CheckNothingWasMissing()
    {
        string[] missing = [.. game.MissingTexts, .. game.MissingResources];
        Require(missing.Length == 0, $"Missing: {string.Join(", ", missing)}.");
    }

    /// <summary>A start may add to the record, with the prizes of a circus that has ended, but it never takes away.</summary>
    private void CheckNothingWasLost(PlayerState before)
    {
        var after = game.Player;
        Require(
            after.gems >= before.gems && after.bags >= before.bags && after.drops >= before.drops && after.coins >= before.coins
            && after.photoStates.Count >= before.photoStates.Count,
            "Progress was lost between quitting and the next start.");
    }

    /// <summary>With the connection back, the back key and patience must lead to the map and its controls.</summary>
    private void CheckWayOut()
    {
        Note();
        RunToMap();
        if (game.Player.IsTutorialActive)
            return;

        Insist("The map cannot be regained", () => !IsGuided && IsMapInReach, () =>
        {
            if (IsGuided)
                TakeLesson();
            else
                game.PressBack();
        });
        Require(game.Rules.IsInCommonGym || game.Player.circusState.isActive, "The player is left in a circus that is closed.");
    }

    /// <summary>However the tutorial has been treated, doing as it says must finish it.</summary>
    private void CheckTutorialEnds()
    {
        // Brings the clock back to its latest time. A backward jump can reach 200 days, while 3000
        // lessons of a minute each make up only about two, so timers set before the jump might
        // never end.
        game.Clock.Advance(clockLag);
        Insist("The tutorial cannot be finished", () => !game.Player.IsTutorialActive, TakeLesson, MostTutorialMoves);
        CheckWayOut();
    }

    private void TakeLesson()
    {
        // With a clicker on top the chances are 1/2 for playing it, 1/8 for drumming and 3/8 for
        // the guide; otherwise 1/4 and 3/4.
        if (game.TopPopup is ActiveClickerPopup clicker && dice.OneIn(2))
            PlayClicker(clicker);
        else if (dice.OneIn(4))
            Drum();
        else
            FollowGuide();

        // Saving up for a piece goes faster in leaps.
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        ServeAdverts();
    }

    private void Insist(string fault, Func<bool> isDone, Action attempt, int mostAttempts = MostAttempts)
    {
        // The goal is tested before the first attempt and again after the last, so a goal already
        // met costs nothing. Each attempt is followed by half a second of play, which makes 300
        // attempts at least 150 seconds.
        for (var attempts = 0; !isDone(); attempts++)
        {
            if (attempts == mostAttempts)
                throw new TimeoutException($"{fault}: {Whereabouts()}.");

            attempt();
            game.Run(2 * SlowFrameSeconds, SlowFrameSeconds);
        }
    }

    private string Whereabouts() =>
        $"popups [{string.Join(", ", game.Root.FindAll<BasePopup>().Select(popup => popup.GetPopupType()))}]"
        + (Game.TutorialManager is { Active: true } tutorial ? $", tutorial {tutorial.currentSection}.{tutorial.currentStep}" : "");
}

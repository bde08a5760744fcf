/*
 * Checks that a locked button, a hidden button and a callback are released by the order in which
 * sections are played, and that the callback runs only once.
 */
namespace Zorvik.Tests.UI;

public sealed class TutorialGateTests
{
    [Fact]
    public void Controls_are_released_in_the_order_of_play_and_once_only()
    {
        using var game = TestGame.Start(new TestGameOptions { HasTutorial = true });
        var tutorial = Game.TutorialManager!;
        var (locked, hidden, releases) = (game.Add(Kit.Button()), game.Add(Kit.Button()), 0);
        locked.LockDuringTutorial(until: TutorialSection.AutoCollect);
        hidden.HideDuringTutorial();
        locked.AfterTutorial(() => releases++, TutorialSection.ActiveClicker);

        // The clicker has a higher number than auto-collect, but is played before it.
        tutorial.currentSection = TutorialSection.ActiveClicker;
        tutorial.StepCompleteEvent.Invoke();
        hidden.Show(true);
        // The callback has run, but the AutoCollect lock still holds, and Show(true) can't reveal
        // a button that the tutorial hides.
        Assert.Equal((false, false, 1), (locked.IsInteractable, hidden.Active, releases));

        Game.PlayerManager.CompleteTutorial();
        Assert.Equal((true, true, 1), (locked.IsInteractable, hidden.Active, releases));
    }
}

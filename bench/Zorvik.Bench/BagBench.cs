/*
 * Opens one of 1000 bags during setup, then taps the popup's button for the next on every 120th
 * frame, while the base class steps and draws each one.
 */
namespace Zorvik.Bench;

/// <summary>Bags opened one after another above the fullest map. Budget: that of <see cref="MapBench"/>.</summary>
public class BagBench : FrameBench
{
    private const int FramesPerBag = 120;

    private TestGame game = null!;
    private OpenBagPopup popup = null!;
    private int frame;

    protected override TestGame StartGame()
    {
        game = TestGame.Start(player => player.FillGym(GymType.Gym1));
        game.Player.bags = 1000;
        game.Rules.OpenBag();
        popup = game.Popup<OpenBagPopup>();
        return game;
    }

    protected override void Play()
    {
        // The counter is raised before the test, so the first tap comes on call 120, not on the
        // first call.
        if (++frame % FramesPerBag != 0)
            return;

        var button = popup.openNextButton.Object.ScreenPosition;
        game.Runtime.Input.PressPointer(button);
        game.Runtime.Input.ReleasePointer(button);
    }
}

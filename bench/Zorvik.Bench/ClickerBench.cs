/*
 * Opens the clicker during setup and then presses and releases at the stored position of its
 * speedometer on every fourth frame, just before the base class steps and draws.
 */
namespace Zorvik.Bench;

/// <summary>The clicker over the fullest map, at 15 taps a second. It has the map's budget.</summary>
public class ClickerBench : FrameBench
{
    private const GymEquipmentType Athlete = GymEquipmentType.Equipment3;
    private const int FramesPerTap = 4;
    private const int Endless = 100_000;

    private Vector2 heart;

    protected override TestGame StartGame()
    {
        var game = TestGame.Start(player => player.FillGym(GymType.Gym1));
        var rules = game.Configs.activeClickerConfig;
        // Both the time limit and the first level's goal are raised before the clicker opens, so
        // that neither ends the round while frames are being timed.
        rules.defaultTime = rules.GetEquipmentDataByType(Athlete)!.levels[0].neededPoints = Endless;
        heart = game.OpenClicker(Athlete).speedometerView.Object.ScreenPosition;
        return game;
    }

    protected override void Play()
    {
        if (FrameTime.FrameCount % FramesPerTap != 0)
            return;

        Runtime.Current.Input.PressPointer(heart);
        Runtime.Current.Input.ReleasePointer(heart);
    }
}

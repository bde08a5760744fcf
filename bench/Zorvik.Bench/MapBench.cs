namespace Zorvik.Bench;

/// <summary>The fullest map: six automated pieces, all decor, doping. Budget: a median of 8 ms and a 99th percentile of 16 ms.</summary>
public class MapBench : FrameBench
{
    [Params(false, true)]
    public bool IsFingerHeld { get; set; }

    protected override TestGame StartGame()
    {
        var game = TestGame.Start(player => player.FillGym(GymType.Gym1));
        game.Rules.ActivateDoping();
        if (IsFingerHeld)
            game.Press(game.Station(GymEquipmentType.Equipment1));
        return game;
    }
}

/*
 * Builds a park scene around the shared Sprinting pose, with everything behind the runner listed
 * from far to near.
 */
using static Zorvik.Cast.Scenery;

namespace Zorvik.Cast;

/// <summary>A morning run through the park.</summary>
internal sealed class ParkRun : Scene
{
    public override Caption[] Captions { get; } =
    [
        new("Five kilometres before breakfast!", "Пять километров до завтрака!"),
        new("One more lap. The ducks are counting.", "Ещё кружок. Утки ведут счёт."),
        new("Fresh air is the best energy drink.", "Свежий воздух — лучший энергетик."),
    ];

    /// <summary>
    /// Distant layers take their colour through Light.Far and nearer ones through Light.On. The
    /// tufts name the same green as the ground, so change both together. The path comes after the
    /// trees and covers any trunk that reaches into it.
    /// </summary>
    public override Art Draw(Shot shot) =>
    [
        OpenSky(shot.Light),
        Skyline(-230, shot.Light.Far(Lilac), White, 1),
        Hills(-220, 40, shot.Light.Far(Green)),
        Ground(-170, shot.Light.On("#86DC6C")),
        Tree(-230, -130, 1.5f, shot.Light.On(Green)),
        Tree(240, -150, 1.15f, shot.Light.On(Pink)),
        Flat("M-302-90Q0-60 302-110V90Q0 130-302 80Z", shot.Light.On("#FBE3B0")),
        Tufts(124, "#86DC6C"),
        Bushes(shot.Light.On(Green), Lighter(shot.Accent, 0.5f)),
        SpeedLines(),
        shot.ForSport().Grounded(Poses.Sprinting),
    ];
}

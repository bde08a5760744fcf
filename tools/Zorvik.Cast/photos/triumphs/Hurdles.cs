/*
 * Builds a hurdles race, where Draw joins the Clearing pose and the Hurdle into one subject on the
 * track.
 */
using static Zorvik.Cast.Scenery;

namespace Zorvik.Cast;

/// <summary>Over the last hurdle, in the lead.</summary>
internal sealed class Hurdles : Scene
{
    public override Caption[] Captions { get; } =
    [
        new("Obstacles are there to be jumped!", "Препятствия нужны, чтобы их перепрыгивать!"),
        new("Ten hurdles, and not one knocked down.", "Десять барьеров — и ни один не сбит."),
        new("For a moment it felt like flying.", "На миг показалось, что это полёт."),
    ];

    public override Art Draw(Shot shot) =>
    [
        Track(shot),
        SpeedLines(),
        shot.ForSport().Grounded(Clearing, new Prop("hurdle", Hurdle(shot.Accent))).At(-10, 20),
    ];

    /// <summary>
    /// Neither foot is tied to a point on the ground, so raising the body raises the legs as well.
    /// </summary>
    private static Pose Clearing => new Pose(View.Turned, new(-20, -350), 24)
        .Leg(Side.Left, 88, 76, -60)
        .Leg(Side.Right, -52, -104, 130)
        .Arm(Side.Left, -70, -10)
        .Arm(Side.Right, 78, 128)
        .Looking(Mood.Effort, 6, 46);

    /// <summary>
    /// The bar covers the tops of the posts. Stripes begin at x -94, -18 and 58 and run past the
    /// bar's upper and lower edges, which leaves no white there.
    /// </summary>
    private static Art Hurdle(string colour) =>
    [
        Tube("M-84-190V-6h-40M84-190V-6h-40", Steel, 10),
        Solid(Box(-110, -216, 220, 38, 8), White, new Patch(Many(3, i => Box(i * 76 - 94, -220, 36, 50)), colour)),
    ];
}

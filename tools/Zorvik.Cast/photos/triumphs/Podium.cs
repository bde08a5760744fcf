/*
 * Builds a medal ceremony, with a stepped platform before a crowd and the winner on its top step.
 */
using static Zorvik.Cast.Scenery;

namespace Zorvik.Cast;

/// <summary>On the top step, with a gold medal.</summary>
internal sealed class Podium : Scene
{
    public override Caption[] Captions { get; } =
    [
        new("Gold! Thank you for believing, coach.", "Золото! Спасибо за веру в успех, тренер."),
        new("The view from the top step is lovely.", "С верхней ступеньки отличный вид."),
        new("Heavier than it looks, and it looks great.", "Медаль тяжелее, чем кажется. И как блестит!"),
    ];

    /// <summary>
    /// The winner is raised by 56 to stand on the step whose top is at y -60, so a new step height
    /// needs a new shift. Confetti precedes the figure in the list and falls behind it.
    /// </summary>
    public override Art Draw(Shot shot) =>
    [
        Wash(Darker(shot.Accent, 0.2f), Lighter(shot.Accent, 0.6f)),
        Flat(Rays(0, -460, 12), White, 0.18f),
        Bunting(-850),
        Crowd(-60, shot.Accent),
        Ground(-60, Lighter(shot.Accent, 0.6f)),
        Solid(Box(-320, 10, 640, 130, 10), Steel),
        Solid(Box(-200, -60, 400, 200, 12), White, new Patch(Box(-210, -70, 420, 40), Gold, true)),
        Inked(Star(0, 56, 60), Gold),
        Confetti(),
        shot.WithMedal().Subject(Poses.Cheering).At(0, -56),
    ];
}

/*
 * Binds each equipment number to an act, a colour and one or two looks, and groups the members for
 * the drawing tool, which walks Everyone. Static initialisers run from top to bottom, so Stars
 * must stay below Athletes and Alice, and Everyone below Stars and Instructors; otherwise a list
 * would be spread while still null.
 */
namespace Zorvik.Cast;

/// <summary>Who does what.</summary>
internal static class Roster
{
    /// <summary>
    /// Numbers jump from 12 to 19, so they can't serve as list positions. Number 7 has two looks
    /// and is staged as a pair. "Vic" changes only the nickname and the id; the skeleton keeps the
    /// look's name.
    /// </summary>
    public static IReadOnlyList<Member> Athletes { get; } =
    [
        new(1, new DumbbellCurls(), Sky, Looks.Olivia),
        new(2, new ExerciseBike(), Lilac, Looks.Lucy),
        new(3, new Treadmill(), "#9CEBD0", Looks.Sandra),
        new(4, new PullUps(), "#FFD98A", Looks.Victoria) { Nickname = "Vic" },
        new(5, new RowingMachine(), "#8FD0FF", Looks.Ruth),
        new(6, new BarbellSquats(), "#FFC2DC", Looks.Jessica),
        new(7, new MedicineBall(), "#FFE9A0", Looks.Lola, Looks.Lillian),
        new(8, new BalletBarre(), "#CFE0FF", Looks.Genevieve),
        new(9, new PunchingBag(), "#FF9C9C", Looks.Stella),
        new(10, new KettlebellSwings(), "#B8F0E6", Looks.Ruby),
        new(11, new StepAerobics(), "#D5B8FF", Looks.Leslie),
        new(12, new GymnasticRings(), "#FFCF7A", Looks.Xing),
        new(19, new Juggling(), "#FFC99C", Looks.Alex),
        new(20, new Unicycle(), "#A6F0F0", Looks.Kira),
        new(21, new HulaHoop(), "#FFE27A", Looks.Melissa),
        new(22, new GlobeBarbell(), "#A9CBFF", Looks.Ginger),
        new(23, new Trampoline(), "#FFC7F0", Looks.Tina),
        new(24, new Trapeze(), "#A99CFF", Looks.Rebecca),
    ];

    public static Member Alice { get; } = new(666, new Reception(), "#C9F29B", Looks.Alice);

    public static IReadOnlyList<Member> Instructors { get; } =
        [new(null, new Coaching(), Sky, Looks.Instructor), new(null, new Coaching(), Gold, Looks.Ringmaster)];

    /// <summary>Everyone who has an album.</summary>
    public static IReadOnlyList<Member> Stars { get; } = [.. Athletes, Alice];

    public static IReadOnlyList<Member> Everyone { get; } = [.. Stars, .. Instructors];
}

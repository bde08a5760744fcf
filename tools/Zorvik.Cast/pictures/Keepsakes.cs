/*
 * Draws small pieces of clothing about their own origin, coloured from the Look they are given.
 * All exposes the drawing methods themselves, so a caller chooses how many to draw and for whom,
 * and nothing is drawn until then.
 */
namespace Zorvik.Cast;

/// <summary>The bits of kit that fly into the air on a level-up, in their owner's colours.</summary>
internal static class Keepsakes
{
    /// <summary>
    /// Order matters: Portraits takes the first few and numbers its files by position, so moving an
    /// entry changes which picture a file name gets.
    /// </summary>
    public static IReadOnlyList<Func<Look, Art>> All { get; } = [Towel, Cap, Wristbands, Glove, Scarf, Sneaker];

    /// <summary>
    /// The darker back fold comes first so that the front one leaves just its edge in view.
    /// </summary>
    private static Art Towel(Look look) => Art.Stack([
        Solid("M-30-52H44Q54-10 50 34H-24Z", Darker(look.Outfit.Top, 0.15f)),
        Solid(
            "M-44-44Q-44-54-32-54H40Q26-50 28 0T24 58H-52Q-40 10-44-44Z",
            look.Outfit.Top,
            new Patch("M-60 22H40v10H-60ZM-60 38H40v6H-60Z", look.Outfit.Trim)),
    ]).At(0, 0, -14);

    private static Art Cap(Look look) => Accessories.Cap(look.Outfit.Top, look.Outfit.Bottom).At(0, 0, -12);

    private static Art Wristbands(Look look) =>
        [Wristband(look.Outfit.Bottom).At(-26, -20, -18), Wristband(look.Outfit.Top).At(20, 14, 14)];

    /// <summary>
    /// The darker oval over the top edge shows the inside, which makes the band look hollow.
    /// </summary>
    private static Art Wristband(string colour) =>
    [
        Solid("M-36-20V20Q0 42 36 20V-20Z", colour, new Patch("M-40 0Q0 22 40 0V10Q0 32-40 10Z", White)),
        Inked(Oval(0, -20, 36, 13), Darker(colour)),
    ];

    private static Art Glove(Look look) => Art.Stack([
        Tube("M-18 10L-44-10M-18-6L-22-44M-2-6V-52M14-6L20-46M24 4L38-28", look.Outfit.Bottom, 13),
        Solid("M-30-14H32Q36 20 22 36H-20Q-34 20-30-14Z", look.Outfit.Bottom),
        Solid(Box(-26, 32, 54, 24, 6), look.Outfit.Top),
        Flat(Star(1, 10, 13), White),
    ]).At(0, 0, 16);

    /// <summary>
    /// Strokes 0.1 long and 9 wide show up as dots.
    /// </summary>
    private static Art Scarf(Look look) =>
    [
        Solid("M-60-24Q0-44 60-24Q30 30 0 48Q-30 30-60-24Z", look.Outfit.Bottom),
        Line("M-26-14h.1M24-14h.1M0-20h.1M-12 8h.1M12 8h.1M0 28h.1", White, 9),
    ];

    /// <summary>
    /// The shoe drawing reads its colour from the look, so a copy with Shoes set to the Bottom
    /// colour is passed; the member's own look stays as it was.
    /// </summary>
    private static Art Sneaker(Look look) =>
        LimbArt.Shoe(look with { Outfit = look.Outfit with { Shoes = look.Outfit.Bottom } }).At(0, 0, -20);
}

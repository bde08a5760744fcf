/*
 * Draws the pelvis, then a skirt or coat tails, and finally the waistband, which covers the upper
 * edges of both. Widths come from TorsoArt, Physique and the look's Girths, so the piece follows
 * the build and the view. Pelvis and SkirtOf outline one side and mirror it where both sides
 * match.
 */
namespace Zorvik.Cast;

/// <summary>The body from the waistband down to the thighs, with any skirt. The origin is between the hip joints.</summary>
internal static class HipsArt
{
    public static Art Draw(Look look, View view)
    {
        var outfit = look.Outfit;
        // Slightly wider than the torso, so the band overlaps its sides; the pelvis gets another 2
        // on top.
        var waist = TorsoArt.Waist(look, view) + 2;
        Shape band = $"M{-waist}-58Q0-49 {waist}-58L{waist + 4}-44Q0-34 {-waist - 4}-44Z";
        return
        [
            Pelvis(look, view, waist + 2),
            SkirtOf(outfit, waist),
            Inked(band, outfit.Skirt == Skirt.None ? Darker(outfit.Bottom, 0.22f) : outfit.Trim, 4),
            Line($"M{8 - waist}-48Q{-waist / 2}-45-6-44", White, 3, 0.3f),
        ];
    }

    /// <summary>Its sides run into the balls of the hips; it has no outline below, where the thighs go on.</summary>
    private static Art Pelvis(Look look, View view, float waist)
    {
        var (joint, radius) = (Physique.Hip(view, Side.Right).X, look.Girths.Hip);
        // A point practically on the hip ball, since 0.95² + 0.32² is about 1. With a radius of 28
        // it lies 26.6 outwards and 9 up from the joint.
        var hip = new Vector2(joint + radius * 0.95f, -radius * 0.32f);
        // Shared by the shading, the fill and the outline, so that their edges coincide.
        var flank = $"M{waist}-46C{waist + 5}-36 {hip.X - 5}-25 {hip.X} {hip.Y}";
        Shape shade = $"{flank}Q{waist - 2}-28 0-32Q{-waist / 2}-34 {-waist}-46Z";
        // Runs 1 unit past the centre line, so the two mirrored halves overlap and leave no gap
        // between them.
        Shape half = $"{flank}Q{joint} 4 0 26H-1V-46Z";
        return
        [
            view == View.Turned ? Inked(Circle(-joint, 0, radius), look.Outfit.Bottom) : [],
            Flat(half, look.Outfit.Bottom).Paired(),
            Deepening(shade, look.Outfit.Bottom),
            Shadow(shade),
            Line(((Shape)flank).Paired()),
        ];
    }

    /// <summary>
    /// The skirt is matched before the motif, so a tutu or pleated skirt replaces the coat tails.
    /// Pleats and tails start from the given waist, while the tutu has a fixed width; without a
    /// match nothing is drawn.
    /// </summary>
    private static Art SkirtOf(Outfit outfit, float waist) => outfit.Skirt switch
    {
        Skirt.Tutu =>
        [
            Solid(Puff(0, -2, 94, 36, 14, 0.16f), Lighter(outfit.Top, 0.3f)),
            Solid(Puff(0, -18, 72, 27, 12, 0.18f), Lighter(outfit.Top, 0.7f)),
            Flat(((Shape)"M24-32Q44-26 56-14M8-30Q18-18 20-2").Tapered(3.5f).Paired(), outfit.Top),
        ],
        Skirt.Pleated =>
        [
            Solid(
                $"M{-waist}-48C-54-26-66 8-80 44Q-62 60-44 56Q-24 70 0 63Q24 70 44 56Q62 60 80 44C66 8 54-26 {waist}-48Z",
                outfit.Top,
                new Patch("M-90 28Q0 68 90 28V90H-90Z", outfit.Trim, true)),
            Shadow("M-22-36L-44 56-28 63ZM0-32V63L16 65ZM22-36L44 56 60 55Z"),
        ],
        _ when outfit.Motif == Motif.Tailcoat => Solid(
            $"M{-waist}-48C-66-16-76 50-70 104C-38 70-20 20-8-44Z",
            outfit.Top,
            new Patch("M-14-58C-30 20-44 56-76 90V120H0Z", outfit.Trim)).Paired(),
        _ => [],
    };
}

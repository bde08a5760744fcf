/*
 * Builds the drawings of arms, legs and shoes from a character's Look. Each limb piece takes its
 * radii from look.Girths, shapes a Taper with them, and gives Taper.Draw a base colour plus
 * patches for sleeves, hems, gloves and socks. Patches are laid on in list order, so a later band
 * covers an earlier one, and the clothing depends on that order. The methods keep no state, so the
 * same look and flags lead to the same drawing.
 */
namespace Zorvik.Cast;

/// <summary>Arms, legs and shoes. A limb lies along x from its joint, with its front or outer side towards -y.</summary>
internal static class LimbArt
{
    /// <summary>From the wrist to the middle of the grip.</summary>
    private const float Grip = 16;

    /// <param name="isBehind">It is drawn behind the torso, and brings its own shoulder.</param>
    public static Art UpperArm(Look look, bool isBehind, bool isFlexed)
    {
        var (outfit, root) = (look.Outfit, look.Girths.Shoulder);
        // The front muscle grows with Build: at 1 it is 0.95 of the shoulder radius, so the arm
        // narrows a little, and at 1.4 it is 1.13, so it bulges. Flexing ignores Build and uses
        // 1.3.
        var biceps = isFlexed ? new Vector2(0.5f, root * 1.3f) : new(0.42f, root * (0.5f + look.Build * 0.45f));
        var limb = new Taper(Physique.UpperArm, root, look.Girths.Elbow, biceps, new(0.4f, root * (isFlexed ? 1.06f : 0.96f)));
        var colour = outfit.Sleeves == Sleeves.None ? look.Skin : outfit.Top;
        // The sleeve's own colour shows up to 26, then trim to 35, then skin. The end at 200
        // stands for the rest of the limb; a longer arm would show the sleeve colour again.
        Patch[] patches = outfit.Sleeves == Sleeves.Short ? [Band(26, 35, outfit.Trim), Band(35, 200, look.Skin, seamed: true)] : [];
        var hasDefinition = outfit.Sleeves == Sleeves.None && (isFlexed || look.Build > 1.2f);
        Shape muscles = $"M22 {-root}Q31 {-root * 0.5f} 29 0M38 3Q56 9 72 0";
        return
        [
            isBehind ? limb.Ball(colour) : [],
            limb.Draw(colour, patches),
            hasDefinition ? Flat(muscles.Tapered(2.6f), Darker(look.Skin, 0.4f)) : [],
        ];
    }

    /// <summary>
    /// Physique.Forearm reaches to the middle of the grip, so Grip is taken off to end the sleeve
    /// and wrist where the hand begins.
    /// </summary>
    public static Art Forearm(Look look)
    {
        var (outfit, elbow) = (look.Outfit, look.Girths.Elbow);
        var limb = new Taper(Physique.Forearm - Grip, elbow, look.Girths.Wrist, new(0.3f, elbow * 1.06f), new(0.26f, elbow * 1.04f));
        // The trim band from 58 to 72 is drawn whatever the sleeves are: a cuff on a long sleeve,
        // a wristband on a bare arm. Beyond it comes the glove, or skin when Gloves is null.
        Patch[] wrist = [Band(72, 200, outfit.Gloves ?? look.Skin), Band(58, 72, outfit.Trim, seamed: true)];
        return limb.Draw(outfit.Sleeves == Sleeves.Long ? outfit.Top : look.Skin, wrist);
    }

    /// <param name="isBehind">It is drawn behind the pelvis, and brings its own hip.</param>
    public static Art Thigh(Look look, bool isBehind)
    {
        var (outfit, root) = (look.Outfit, look.Girths.Hip);
        var limb = new Taper(Physique.Thigh, root, look.Girths.Knee, new(0.3f, root + 3 * look.Build - 1), new(0.24f, root - 1));
        // The stripe follows the front edge, starting 8 inside the hip radius and ending 7 inside
        // the knee radius. Under a skirt it is left out.
        Shape stripe = $"M6 {8 - root}Q70 {-root} 138 {7 - look.Girths.Knee}";
        Patch[] piping = outfit.Skirt == Skirt.None ? [new(stripe.Tapered(7), outfit.Trim)] : [];
        Patch[] hem = outfit.Legwear == Legwear.Shorts ? [Band(68, 76, outfit.Trim), Band(76, 200, look.Skin, seamed: true)] : [];
        // Piping comes before the hem, so that on shorts the skin band from 76 covers the lower
        // part of the stripe.
        return [isBehind ? limb.Ball(outfit.Bottom) : [], limb.Draw(outfit.Bottom, [.. piping, .. hem])];
    }

    public static Art Shin(Look look)
    {
        var (outfit, knee) = (look.Outfit, look.Girths.Knee);
        var limb = new Taper(Physique.Shin, knee, look.Girths.Ankle, new(0.3f, knee * 1.02f), new(0.32f, knee * 1.24f));
        Patch[] socks = outfit.Socks is { } colour
            ? [Band(50, 200, colour, seamed: true), Band(59, 66, outfit.Trim)]
            : outfit.HasSlippers ? [] : [Band(110, 200, White, seamed: true)];
        // Capris without socks or slippers give trim from 40 to 48, skin to 110, then a white
        // ankle sock. Socks are laid after the calf, so knee socks cover the skin from 50 on.
        Patch[] calf = outfit.Legwear == Legwear.Capris ? [Band(40, 48, outfit.Trim), Band(48, 200, look.Skin, seamed: true)] : [];
        return limb.Draw(outfit.Legwear == Legwear.Shorts ? look.Skin : outfit.Bottom, [.. calf, .. socks]);
    }

    /// <summary>The origin is the ankle; the toe points to the right.</summary>
    public static Art Shoe(Look look) => look.Outfit.HasSlippers ? Slipper(look.Outfit) : Sneaker(look.Outfit);

    /// <summary>
    /// The patch at the ankle has the colour of the bottoms, so that full-length legwear seems to
    /// run on into the slipper.
    /// </summary>
    private static Art Slipper(Outfit outfit) =>
    [
        Solid(
            "M-10-4H10C14 8 30 12 44 17C52 20 51 27 42 27C28 27 16 22 6 25C-18 32-17 8-10-4Z",
            outfit.Shoes,
            new Patch("M-14-8H14L30 13Q6 22-14 6Z", outfit.Bottom, true)),
        Line("M-9-2L14 13M9-2L-6 10", outfit.Shoes, 3.5f),
    ];

    private static Art Sneaker(Outfit outfit)
    {
        // The first of shoes, top and trim that isn't white. Lola has white shoes and a white top,
        // so she gets her coral trim. At least one of the three must differ from White, or First
        // throws.
        var colour = new[] { outfit.Shoes, outfit.Top, outfit.Trim }.First(candidate => candidate != White);
        var accent = outfit.Shoes == White ? colour : White;
        return
        [
            Solid(
                "M-17-11C-12-11-9-3-2-4C4-5 5-15 13-13C18-2 30 3 43 6C54 9 59 16 58 22H-20C-24 12-21-2-17-11Z",
                outfit.Shoes,
                new("M-30-2Q-8 2-6 24H-30Z", Darker(outfit.Shoes, 0.22f)),
                new("M44 0Q34 10 37 24H70V0Z", accent)),
            Line("M16-4l-6 5M23 1l-5 5M30 4l-3 5", accent, 3),
            Inked("M-22 15Q4 15 22 19Q44 21 59 16Q62 28 46 29H-15Q-25 29-22 15Z", White, 4.5f),
            Line("M-15 24H2", colour, 3),
        ];
    }

    /// <summary>
    /// Both ends bow 4 towards the tip at the middle of the limb, which makes the band look wrapped
    /// round it. Bands that share a boundary share the same curve and meet without a gap. It spans
    /// y from -40 to 40, so a limb must stay narrower than that.
    /// </summary>
    private static Patch Band(float from, float to, string colour, bool seamed = false) =>
        new($"M{from}-40q8 40 0 80H{to}q8-40 0-80Z", colour, seamed);
}

namespace Zorvik.Cast;

/// <summary>
/// Arms, legs, hands and shoes. A limb lies along x from its joint. Its root has no outline and fits inside the round tip of the
/// piece before it, so that the joint is seamless at any angle.
/// </summary>
internal static class LimbArt
{
    private const float Elbow = 14;
    private const float Wrist = 11;
    private const float Knee = 19;
    private const float Ankle = 12;

    public static float ShoulderRadius(Look look) => MathF.Round(18 * look.Build);

    public static Art UpperArm(Look look)
    {
        var (outfit, root) = (look.Outfit, ShoulderRadius(look));
        var limb = new Taper(Physique.UpperArm, root, Elbow, root + 2, root + 1);
        return outfit.Sleeves switch
        {
            Sleeves.None => limb.Draw(look.Skin),
            Sleeves.Short => limb.Draw(outfit.Top, Band(34, 44, outfit.Trim), Band(44, 200, look.Skin, seamed: true)),
            _ => limb.Draw(outfit.Top),
        };
    }

    public static Art Forearm(Look look)
    {
        var limb = new Taper(Physique.Forearm - 14, Elbow, Wrist, 19 * look.Build, 17 * look.Build);
        return limb.Draw(look.Outfit.Sleeves == Sleeves.Long ? look.Outfit.Top : look.Skin, Band(57, 74, look.Outfit.Trim, seamed: true));
    }

    public static Art Thigh(Look look)
    {
        var limb = new Taper(Physique.Thigh, 27, Knee, 32 * look.Build, 30);
        var stripes = look.Outfit.Skirt == Skirt.None ? look.Outfit.Trim : look.Outfit.Bottom;
        Patch[] patches = look.Outfit.Legwear == Legwear.Shorts
            ? [Band(66, 76, look.Outfit.Trim), Band(76, 200, look.Skin, seamed: true)]
            : [new("M52-40l26 80h11l-26-80ZM70-40l26 80h5l-26-80Z", stripes)];
        return [Inked(Circle(0, 0, 27), look.Outfit.Bottom), limb.Draw(look.Outfit.Bottom, patches)];
    }

    public static Art Shin(Look look)
    {
        var outfit = look.Outfit;
        var limb = new Taper(Physique.Shin, Knee, Ankle, 21, 29);
        Patch[] socks = outfit.Socks is { } colour
            ? [Band(44, 200, colour, seamed: true), Band(54, 61, outfit.Trim)]
            : [Band(118, 200, outfit.HasSlippers ? outfit.Bottom : White, seamed: !outfit.HasSlippers)];
        Patch[] calf = outfit.Legwear == Legwear.Capris ? [Band(48, 200, look.Skin, seamed: true)] : [];
        return limb.Draw(outfit.Legwear == Legwear.Shorts ? look.Skin : outfit.Bottom, [.. calf, .. socks]);
    }

    /// <summary>The origin is the middle of the grip; the thumb is on the -y side.</summary>
    public static Art Fist(Look look)
    {
        const string hand = "M-16-11C-10-18 0-19 10-17C21-14 22 13 10 17C0 19-10 17-16 11";
        var colour = look.Outfit.Gloves ?? look.Skin;
        return [Flat(hand, colour), Line(hand), Line("M9-3h9M9 6h8M-5-7Q4-3 8-14", Ink, 2.5f)];
    }

    public static Art OpenHand(Look look)
    {
        const string fingers = "M-4-4L3-19M2-6L22-12M2-1L27-3M2 3L25 6M0 7L18 14";
        const string palm = "M-16-9Q-6-14 6-11V13Q-6 15-16 9";
        var colour = look.Outfit.Gloves ?? look.Skin;
        return [Line(fingers, Ink, 16.5f), Line(palm, Ink, 6), Flat("M-18-7Q-6-12 10-9V11Q-6 13-18 7Z", colour), Line(fingers, colour, 7)];
    }

    /// <summary>The origin is the ankle; the toe points to the right.</summary>
    public static Art Shoe(Look look) => look.Outfit.HasSlippers
        ? Solid(
            "M-12-4H11C16 8 30 12 44 17C52 20 51 27 42 27H-9C-20 26-18 8-12-4Z",
            look.Outfit.Shoes,
            new Patch("M-14-8H14L28 12Q4 20-14 2Z", look.Outfit.Bottom, true))
        :
        [
            Solid(
                "M-16-8C-8-1 4-3 12-10C19 1 31 5 43 9C56 13 58 22 55 28H-19C-25 18-21 3-16-8Z",
                look.Outfit.Shoes,
                new Patch("M-30 18Q20 22 64 17V34H-30Z", White, true)),
            Line("M15 0l-5 6M25 5l-4 6", look.Outfit.Shoes == White ? look.Outfit.Top : White, 3.5f),
        ];

    private static Patch Band(float from, float to, string colour, bool seamed = false) =>
        new($"M{from}-40q8 40 0 80H{to}q8-40 0-80Z", colour, seamed);

    /// <summary>A limb that narrows from root to tip, with a muscle swelling on its front and on its back.</summary>
    private sealed record Taper(float Length, float Root, float Tip, float Front, float Back)
    {
        /// <summary>The outline starts this far from the joint, so that it makes only a short crease when the joint bends.</summary>
        private const float Clearance = 2;

        private float Near => Length * 0.3f;

        private float Far => Length * 0.62f;

        public Art Draw(string colour, params Patch[] patches) =>
        [
            Dot(0, 0, Root * 0.6f, colour),
            Painted(Edge(0) + "Z", colour, patches),
            Shadow($"{FrontEdge(0)}C{Far} {Root * 0.3f - Tip} {Near} {Root * 0.85f - Front} 0 {-Root}Z"),
            Line($"M{Length * 0.2f} {Root * 0.52f}L{Length * 0.36f} {Back * 0.42f}", White, Root * 0.24f, 0.22f),
            Line(Edge(Clearance)),
        ];

        private string FrontEdge(float start) => $"M{start} {-Root}C{Near} {-Front} {Far} {-Tip - 1} {Length} {-Tip}";

        private string Edge(float start) =>
            $"{FrontEdge(start)}c{Tip * 1.33f} 0 {Tip * 1.33f} {2 * Tip} 0 {2 * Tip}C{Far} {Tip + 1} {Near} {Back} {start} {Root}";
    }
}

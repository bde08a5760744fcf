namespace Zorvik.Cast;

/// <summary>The body from hips (the origin) to neck. It covers the tops of the thighs and carries the balls of the shoulders.</summary>
internal static class TorsoArt
{
    private const float NeckBase = -164;

    public static Art Draw(Look look, View view)
    {
        var outfit = look.Outfit;
        var middle = view == View.Front ? 0 : 9;
        var body = Trunk(look, view) | Shoulder(look, view, Side.Left) | Shoulder(look, view, Side.Right);
        var pattern = Pattern(outfit).Select(patch => patch with { Area = patch.Area.Moved(middle, 0) });
        return
        [
            Pelvis(outfit, view),
            SkirtOf(outfit),
            Solid(body, outfit.Top, [.. pattern, .. Skin(look, view)]),
            Shadow("M-12-190H13V-172Q0-162-12-174Z"),
            Trimming(outfit).At(middle, 0),
            outfit.Pendant.At(middle, NeckBase),
        ];
    }

    private static Shape Trunk(Look look, View view)
    {
        var waist = (view == View.Front ? 31 : 27) * look.Build;
        return view == View.Front
            ? $"M-13-205V-178C-15-167-30-164-46-158L-43-124C-45-104 {-waist}-88 {-waist}-68Q{-waist}-52-41-34Q0-24 41-34"
                + $"Q{waist}-52 {waist}-68C{waist}-88 45-104 43-124L46-158C30-164 15-167 13-178V-205Z"
            : $"M-12-205V-178C-13-168-20-163-28-158C-42-150-40-130-37-116C-34-98 {-waist}-84 {-waist}-66Q{-waist}-50-35-34Q0-24 35-34"
                + $"Q{waist + 2}-50 {waist + 2}-66C{waist + 2}-78 33-88 38-97C46-110 44-124 39-136L30-160C22-164 15-168 14-178V-205Z";
    }

    private static Shape Shoulder(Look look, View view, Side side)
    {
        var joint = Physique.Shoulder(view, side);
        return Circle(joint.X, joint.Y, LimbArt.ShoulderRadius(look));
    }

    private static Art Pelvis(Outfit outfit, View view)
    {
        var (waist, hip) = view == View.Front ? (37, 48) : (31, 37);
        return
        [
            Flat($"M{-waist}-42Q{3 - hip}-26 {-hip}-10Q{12 - hip} 8 0 22Q{hip - 12} 8 {hip}-10Q{hip - 3}-26 {waist}-42Z", outfit.Bottom),
            Line(((Shape)$"M{waist}-42Q{hip - 3}-26 {hip}-10").Paired()),
        ];
    }

    private static IEnumerable<Patch> Skin(Look look, View view)
    {
        var shift = view == View.Front ? 0 : 5;
        var isCollared = look.Outfit.Motif is Motif.Zip or Motif.Polo or Motif.Tailcoat;
        var neckline = isCollared ? "M-22-220V-176L0-152 22-176V-220Z" : "M-23-220V-166C-20-138 20-138 23-166V-220Z";
        yield return new(((Shape)neckline).Moved(shift, 0), look.Skin, Seamed: true);
        if (look.Outfit.Sleeves == Sleeves.None)
        {
            Shape armholes = view == View.Front
                ? ((Shape)"M-35-170Q-30-130-46-112H-90V-170Z").Paired()
                : "M-24-170C-2-150-6-116-42-112H-90V-170ZM33-170Q30-142 46-122H90V-170Z";
            yield return new(armholes, look.Skin, Seamed: true);
        }
    }

    private static Patch[] Pattern(Outfit outfit) => outfit.Motif switch
    {
        Motif.Band => [new("M-60-116Q0-102 60-116V-98Q0-84-60-98ZM-60-91Q0-77 60-91V-85Q0-71-60-85Z", outfit.Trim)],
        Motif.Chevron => [new("M-60-132L0-104 60-132V-112L0-84-60-112Z", outfit.Trim)],
        Motif.Sash => [new("M50-150V-118L-60-30V-62Z", outfit.Trim)],
        Motif.Star => [new(Star(0, -104, 24), outfit.Trim), Belt(outfit.Trim)],
        Motif.Bolt => [new("M8-134L-17-98H-2L-8-70 18-108H3Z", outfit.Trim)],
        Motif.Heart => [new("M0-84C-36-106-16-134 0-115C16-134 36-106 0-84Z", outfit.Trim)],
        Motif.Stripes => [new(Many(4, i => $"M-70{-132 + i * 24}q70 16 140 0v12q-70 16-140 0Z"), outfit.Trim)],
        Motif.Diamonds => [new(Many(3, i => $"M{i * 28 - 28}-124l14 24-14 24-14-24Z"), outfit.Trim), Belt(outfit.Trim)],
        Motif.Zip => [new("M-44-128L0-112 44-128V-114L0-98-44-114Z", outfit.Trim), Belt(outfit.Trim)],
        Motif.Tailcoat => [new("M-20-170L0-108 20-170Z", White, true), Belt(Charcoal)],
        _ => [],
    };

    private static Patch Belt(string colour) => new("M-70-52Q0-34 70-52V0H-70Z", colour, Seamed: true);

    private static Art Trimming(Outfit outfit) => outfit.Motif switch
    {
        Motif.Zip => [Line("M0-152V-32", Ink, Seam), Collar(outfit.Trim)],
        Motif.Polo => [Line("M0-136h.1M0-122h.1", outfit.Trim, 6), Collar(outfit.Trim)],
        Motif.Tailcoat =>
        [
            Line("M-16-102h32M-15-84h30M-14-66h28", outfit.Trim, 5),
            Inked("M-18-174L0-110-34-148Z", outfit.Trim, Seam).Paired(),
            Accessories.Bow(Charcoal).At(0, -154, 0, 0.45f),
        ],
        _ => [],
    };

    private static Art Collar(string colour) => Inked("M-15-178L0-152-16-144-28-165Z", colour, 3.5f).Paired();

    private static Art SkirtOf(Outfit outfit) => outfit.Skirt switch
    {
        Skirt.Tutu =>
        [
            Solid(Puff(0, 2, 92, 36, 14, 0.16f), Lighter(outfit.Top, 0.3f)),
            Solid(Puff(0, -12, 74, 26, 12, 0.18f), Lighter(outfit.Top, 0.7f)),
        ],
        Skirt.Pleated =>
        [
            Solid(
                "M-36-42C-54-20-68 16-76 48Q0 78 76 48C68 16 54-20 36-42Z",
                outfit.Top,
                new Patch("M-90 32Q0 68 90 32V90H-90Z", outfit.Trim, true)),
            Line("M-26-16L-42 42M0-12V48M26-16L42 42", Darker(outfit.Top), Seam),
        ],
        _ when outfit.Motif == Motif.Tailcoat =>
            Solid("M-38-42C-62-6-72 50-66 104C-34 70-16 20-8-36Z", outfit.Top, new Patch("M-12-40C-26 20-40 56-72 90V120H0Z", outfit.Trim))
                .Paired(),
        _ => [],
    };
}

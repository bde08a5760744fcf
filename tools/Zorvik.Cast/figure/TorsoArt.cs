/*
 * Draws the trunk in two views from the character's girths and outfit. Draw first gets a body
 * shape and its contour, facing or turned, then cuts the neckline and armholes out of the body to
 * get the garment. Skin is painted under that garment, so whatever has been cut away shows as
 * bare. The motif decides the neckline, the chest pattern and the trimming in separate switches,
 * which have to agree on where the collar and lapels meet.
 */
namespace Zorvik.Cast;

/// <summary>The body from waist to neck, in its top. The origin is between the hip joints.</summary>
internal static class TorsoArt
{
    private const float NeckBase = -164;

    /// <summary>
    /// The turned waist is 3 narrower. Turned uses this method too, so anything fitted to the waist
    /// should call it and not read the girth.
    /// </summary>
    public static float Waist(Look look, View view) => look.Girths.Waist - (view == View.Front ? 0 : 3);

    public static Art Draw(Look look, View view)
    {
        var outfit = look.Outfit;
        // In the turned view the chest's middle moves 9 to the right. The neckline follows by 0.6
        // of that, 5.4, as the neck shifts less than the chest.
        var middle = view == View.Front ? 0 : 9;
        var (body, contour) = view == View.Front ? Facing(look) : Turned(look);
        var top = body - Neckline(outfit).Moved(middle * 0.6f, 0) - Armholes(look, view);
        var pattern = Pattern(outfit).Select(patch => patch with { Area = patch.Area.Moved(middle, 0) });
        // The order matters: skin, garment, shadow and highlight, then the outlines, so that
        // shading doesn't dull the ink. Trimming and pendant lie on top.
        return
        [
            Flat(body, look.Skin),
            Flat(((Shape)"M5-158Q12-162 20-162").Tapered(2.4f).Paired().Moved(middle * 0.6f, 0), Darker(look.Skin, 0.3f)),
            Painted(top, outfit.Top, [.. pattern]),
            Shadow(Shading(look).Moved(view == View.Front ? 0 : -2, 0) & body),
            Flat(((Shape)"M-20-138Q-30-128-29-112").Tapered(6).Moved(middle * 2, 0), White, 0.3f),
            Line(top, Ink, Seam),
            Line(contour),
            Trimming(outfit).At(middle, 0),
            outfit.Pendant.At(middle, NeckBase),
        ];
    }

    /// <summary>The outline is open at the shoulders, where the arms come out from behind.</summary>
    private static (Shape Body, Shape Contour) Facing(Look look)
    {
        var (girths, joint) = (look.Girths, Physique.Shoulder(View.Front, Side.Right));
        var (neck, chest, waist, top) = (girths.Neck, girths.Chest, girths.Waist, joint.Y - girths.Shoulder);
        var slope = $"M{neck}-215V-188C{neck} {top - 8} 28 {top - 3} {joint.X} {top}";
        // The flank starts with a bare point and no command, because it serves both as the end of
        // the Q curve in the body and after an M in the contour.
        var flank = $"{chest}-130C{chest + 5}-106 {waist}-90 {waist}-66L{waist + 1}-48";
        // The half reaches 1 past the centre line, so that it overlaps its mirror image and the
        // union leaves no seam.
        Shape half = $"{slope}Q{joint.X + 2}-142 {flank}H-1V-215Z";
        return (half | half.Scaled(-1, 1), ((Shape)$"{slope}M{flank}").Paired());
    }

    /// <summary>It carries the ball of the near shoulder.</summary>
    private static (Shape Body, Shape Contour) Turned(Look look)
    {
        var (girths, joint) = (look.Girths, Physique.Shoulder(View.Turned, Side.Left));
        var (neck, chest, waist, top) = (girths.Neck, girths.Chest, Waist(look, View.Turned), joint.Y - girths.Shoulder);
        // One closed path, since the two sides differ when turned: down the left side, across the
        // waist, then up the right over the bust.
        Shape trunk = $"M{-neck}-215V-188Q{-neck} {top - 6} {joint.X - 6} {top + 1}L{2 - chest}-130C{2 - chest}-104 {-waist}-92 {-waist}-68"
            + $"V-48H{waist}V-68Q{waist}-84 {chest - 4}-96C{chest + 7}-110 {chest + 1}-128 {chest - 5}-142"
            + $"Q{chest - 8} {top + 2} 26 {top - 2}Q{neck} {top - 8} {neck}-188V-215Z";
        var body = trunk | Circle(joint.X, joint.Y, girths.Shoulder);
        return (body, body);
    }

    /// <summary>Under the chin, and down the side that is turned from the light.</summary>
    private static Shape Shading(Look look)
    {
        // The side shadow runs out to x = 70, well past the flank; Draw intersects it with the
        // body.
        var (chest, waist) = (look.Girths.Chest, look.Girths.Waist);
        return $"M-20-215H22V-174Q0-168-20-188ZM{chest + 2}-132Q{chest - 4}-98 0-96Q{waist - 12}-88 {waist - 10}-48H70V-110Z";
    }

    /// <summary>
    /// A V down to -152 for collars, a deeper curve to -143 for chevrons and diamonds, and
    /// otherwise a round neck whose lowest point is -147.5.
    /// </summary>
    private static Shape Neckline(Outfit outfit) => outfit.Motif switch
    {
        Motif.Zip or Motif.Polo or Motif.Tailcoat => "M-22-220V-176L0-152 22-176V-220Z",
        Motif.Chevron or Motif.Diamonds => "M-22-220V-170Q-12-152 0-143Q12-152 22-170V-220Z",
        _ => "M-22-220V-170C-20-140 20-140 22-170V-220Z",
    };

    /// <summary>
    /// Sleeved tops lose nothing here. The front view cuts both sides, the turned view the near
    /// shoulder alone.
    /// </summary>
    private static Shape Armholes(Look look, View view) => (look.Outfit.Sleeves, view) switch
    {
        (Sleeves.None, View.Front) => ((Shape)$"M35-190Q29-136 {look.Girths.Chest + 4}-120H90V-190Z").Paired(),
        (Sleeves.None, _) => "M-26-190C-20-160 14-116-46-112H-90V-190Z",
        _ => Empty,
    };

    /// <summary>
    /// Drawn around x = 0 and moved by Draw. The stripes start 20 apart and are 10 high, so cloth
    /// and trim alternate evenly. Motifs without an entry leave the chest plain.
    /// </summary>
    private static Patch[] Pattern(Outfit outfit) => outfit.Motif switch
    {
        Motif.Band => [new("M-60-128Q0-112 60-128V-112Q0-96-60-112ZM-60-105Q0-89 60-105V-100Q0-84-60-100Z", outfit.Trim)],
        Motif.Chevron => [new("M-60-132L0-104 60-132V-112L0-84-60-112Z", outfit.Trim)],
        Motif.Sash => [new("M50-156V-128L-60-50V-78Z", outfit.Trim)],
        Motif.Star => [new(Star(0, -112, 23), outfit.Trim)],
        Motif.Bolt => [new("M8-138L-17-104H-2L-8-78 18-114H3Z", outfit.Trim)],
        Motif.Heart => [new("M0-84C-36-106-16-134 0-115C16-134 36-106 0-84Z", outfit.Trim)],
        Motif.Stripes => [new(Many(5, i => $"M-70{-142 + i * 20}q70 16 140 0v10q-70 16-140 0Z"), outfit.Trim)],
        Motif.Diamonds => [new(Many(3, i => $"M{i * 28 - 28}-130l14 24-14 24-14-24Z"), outfit.Trim)],
        Motif.Zip => [new("M-44-128L0-112 44-128V-114L0-98-44-114Z", outfit.Trim)],
        Motif.Tailcoat => [new("M-20-170L0-108 20-170Z", White, true)],
        _ => [],
    };

    private static Art Trimming(Outfit outfit) => outfit.Motif switch
    {
        Motif.Zip => [Line("M0-152V-50", Ink, Seam), Collar(outfit.Trim)],
        Motif.Polo => [Line("M0-136h.1M0-122h.1", outfit.Trim, 6), Collar(outfit.Trim)],
        Motif.Tailcoat =>
        [
            Line("M-16-104h32M-15-91h30M-14-78h28", outfit.Trim, 5),
            Inked("M-18-174L0-110-34-148Z", outfit.Trim, Seam).Paired(),
            Accessories.Bow(Charcoal).At(0, -154, 0, 0.45f),
        ],
        _ => [],
    };

    /// <summary>
    /// Its inner point, 0 -152, is the tip of the V that Neckline cuts for collared tops, so move
    /// both together.
    /// </summary>
    private static Art Collar(string colour) => Inked("M-15-178L0-152-16-144-28-165Z", colour, 3.5f).Paired();
}

/*
 * Turns one member into named pictures, which All hands out one by one as path and picture. A
 * member without a number gets a map figure alone, Alice also gets the two framed icons, and
 * others add the sets from OfAthlete and Clothes. Together and Heads hide the difference between
 * one person and a pair, so the picture methods mostly just adjust scale and position.
 */
namespace Zorvik.Cast;

/// <summary>The pictures of one member that the game's windows and map show.</summary>
internal sealed class Portraits(Member member)
{
    /// <summary>
    /// Both ends of the range count: numbers 7 and 12 get an offer picture, 6 and 13 do not.
    /// </summary>
    private const int FirstOffered = 7;
    private const int LastOffered = 12;

    /// <summary>
    /// Picked by (number - 1) modulo the length, so number 8 starts again at the first pose; adding
    /// or moving an entry changes the poses of many members.
    /// </summary>
    private static readonly Pose[] BustPoses =
        [Poses.Flexing, Poses.Waving, Poses.Victorious, Poses.Mighty, Poses.Approving, Poses.Flexing, Poses.Winning];

    /// <summary>
    /// Two looks make a pair; Together and Heads match exactly that length and otherwise use the
    /// first look.
    /// </summary>
    private bool IsPair => member.Looks.Length > 1;

    /// <summary>From the waist up in a round frame, with head and arms reaching out of it.</summary>
    public static Art Medallion(Art figure, string colour)
    {
        // The disc reaches from y -638 to -298. The clip joins it to a box ending at -376, so the
        // figure may leave the frame above that line but not below. There the rim is 143 from the
        // centre, since 170² - 92² is about 143², and the last curve redraws the lower rim over
        // the figure from those two points. Moving the disc means new numbers for the box and the
        // curve.
        const float middle = -468;
        var disc = Circle(0, middle, 170);
        return
        [
            Painted(disc, colour, new Patch(Scenery.Rays(0, middle, 12), Lighter(colour, 0.45f))),
            Line(disc, Ink, 7),
            figure.Clipped(disc | Box(-400, -900, 800, 524)),
            Line("M-143-376C-76-272 76-272 143-376", Ink, 7),
        ];
    }

    public IEnumerable<(string Path, Picture Picture)> All()
    {
        // Being an iterator, the method draws each picture only when the caller asks for it.
        yield return ($"Cast/{member.Name}_Still", Picture.ForMap(member.Still().At(0, 0, 0, member.Act.Scale)));
        if (member.Number is null)
        {
            yield break;
        }

        yield return ($"Girls/{member.Id}_map_icon", Framed(Circle(100, 100, 95), 130));
        yield return ($"Icons/{member.Nickname}_Avatar", Framed(Box(5, 5, 190, 190, 40), 200));
        if (member != Roster.Alice)
        {
            foreach (var picture in OfAthlete(member.Number.Value).Concat(Clothes()))
            {
                yield return picture;
            }
        }
    }

    private IEnumerable<(string, Picture)> OfAthlete(int number)
    {
        var pose = IsPair ? Poses.Paired(Poses.Flexing) : BustPoses[(number - 1) % BustPoses.Length];
        var bust = Medallion(Together(pose, 76), member.Colour);
        // A pair fills both sides, so its arrow goes below the centre; a single head leaves room
        // at the right.
        Art promotion = [Heads(Mood.Joy), IsPair ? UpArrow().At(0, 92) : UpArrow().At(82, 54)];
        yield return ($"Girls/{member.Nickname}_Head", Head());
        yield return ($"Icons/GirlFull{number}", Picture.Fitted([FloorShadow(0, IsPair ? 170 : 130), Signatures.Of(member)], 520, 900));
        yield return ($"Icons/Girl{number}", Picture.Fitted(bust, 500, 500));
        yield return ($"Icons/GirlUpgradeImage{number}", Picture.Fitted(promotion, 220, 220));
        yield return ($"Icons/EquipmentUpgradeImage{number}", Picture.Fitted(member.Act.Emblem, 400, 400));
        yield return ($"Icons/EquipmentIcon{number}", DetailIcon());
        if (number is >= FirstOffered and <= LastOffered)
        {
            var greeting = Medallion(Together(IsPair ? Poses.Paired(Poses.Waving) : Poses.Waving, 76), member.Colour);
            yield return ($"Girls/NewGirlsOffer_{member.Id}", Picture.Fitted(greeting, 320, 320));
        }
    }

    private IEnumerable<(string, Picture)> Clothes()
    {
        // The count may not exceed the number of keepsakes to have effect, as Take stops at the
        // end of the list; 6 uses them all.
        var count = member.Number switch
        {
            1 or 12 or 24 => 3,
            19 => 5,
            7 => 6,
            _ => 4,
        };
        // Pieces alternate between partners: with two looks, indexes 0, 1 and 2 use looks 0, 1 and
        // 0. There must be at least one look, or the remainder divides by zero.
        return Keepsakes.All.Take(count).Select((draw, index) =>
            ($"Girls/{member.Nickname}_Cloth{index + 1}", Picture.Fitted(draw(member.Looks[index % member.Looks.Length]), 110, 110)));
    }

    /// <summary>Partners stand side by side, each gesturing outwards.</summary>
    private Art Together(Pose pose, float spacing) => member.Looks is [var first, var second]
        ? [BodyRig.Draw(first, pose).Flipped().At(-spacing, 0), BodyRig.Draw(second, pose).At(spacing, 0)]
        : BodyRig.Draw(member.Looks[0], pose);

    /// <summary>
    /// The second partner is drawn first, so the first one's head overlaps it.
    /// </summary>
    private Art Heads(Mood mood) => member.Looks is [var first, var second]
        ? [HeadArt.Portrait(second, mood).Flipped().At(62, -14, 8), HeadArt.Portrait(first, mood).At(-62, 8, -8)]
        : HeadArt.Portrait(member.Looks[0], mood);

    /// <summary>Every face at one size with its chin at the bottom, however tall the hair.</summary>
    private Picture Head()
    {
        const float scale = 0.9f;
        // Adds empty height under the chin.
        const float hiddenByLevelScreen = 26;
        var heads = Heads(Mood.Smile).At(0, 0, 0, IsPair ? scale * 0.85f : scale);
        var bounds = Picture.Measure(heads);
        // Taking the wider side keeps the face centred when hair sticks out on one side: bounds
        // from -80 to 95 give a half width of 95 and a picture 190 wide.
        var halfWidth = MathF.Max(-bounds.Left, bounds.Right);
        return new Picture(heads.At(halfWidth, -bounds.Top), 2 * halfWidth, bounds.Height + hiddenByLevelScreen);
    }

    /// <summary>Head and shoulders in a frame that is drawn in a square of 200.</summary>
    private Picture Framed(Shape frame, float size)
    {
        var scale = IsPair ? 0.72f : 0.98f;
        // Adding 551 * scale puts the figure's point at y -551 on y 90 of the frame at either
        // scale, so singles and pairs sit at one height.
        var sitters = Together(Pose.Standing(View.Front).Looking(Mood.Smile, -4), 66).At(100, 90 + 551 * scale, 0, scale);
        // The outline is drawn last, over the clipped edge of the sitters.
        Art framed = [Flat(frame, member.Colour), sitters.Clipped(frame), Line(frame, Ink, 8)];
        return new Picture(framed.At(0, 0, 0, size / 200), size, size);
    }

    /// <summary>The apparatus on a cog, which stands for its spare parts.</summary>
    private Picture DetailIcon()
    {
        // Each bar is 124 long and sticks out of the 106 wide disc at both ends, so four bars
        // turned by 0, 45, 90 and 135 degrees make eight teeth.
        var cog = Enumerable.Range(0, 4).Aggregate(Circle(0, 0, 53), (shape, i) => shape | Box(-62, -13, 124, 26, 5).Turned(i * 45));
        var emblem = Picture.Fitted(member.Act.Emblem, 90, 90).Art;
        // The cog is centred at 65, half of 130, and the emblem's 90 square leaves a margin of 20
        // on each side.
        return new Picture([Inked(cog, Lighter(member.Colour, 0.5f)).At(65, 65), emblem.At(20, 20)], 130, 130);
    }

    private static Art UpArrow() => [Solid("M0-52L46 0H22V44H-22V0H-46Z", Green), Gloss("M-24-8L-2-34")];
}

/*
 * Pairs the path of each one-off picture with its drawing. A row of All joins a look, a pose and
 * props; BodyRig.Draw turns them into art, and Picture.Fitted sizes that to 560 by 900 at full
 * length or 400 by 400 for a medallion. The private methods supply the props and a crown.
 */
namespace Zorvik.Cast;

/// <summary>One-off pictures: the offers' presenters, the tutorial's guide, the sale of a gym.</summary>
internal static class Posters
{
    private const float Width = 560;
    private const float Height = 900;

    /// <summary>
    /// The list is complete when All returns, so all rows are drawn even if a caller takes just the
    /// first.
    /// </summary>
    public static IEnumerable<(string Path, Picture Picture)> All() =>
    [
        ("Icons/OfferGirl1", Standing(Looks.Jessica, Poses.Mighty, InHand(Side.Left, Coin()), InHand(Side.Right, Coin()))),
        ("Icons/OfferGirl2", Standing(Crowned(Looks.Ruby), Poses.Victorious, InHand(Side.Right, Gear.Trophy().At(-10, 0, 90, 0.9f)))),
        ("Icons/OfferGirl3", Standing(Looks.Sandra, Poses.Flexing, InHand(Side.Right, Gear.Dumbbell(Teal)))),
        ("Icons/OfferGirlDefault", Standing(Looks.Olivia, Poses.Presenting, InHand(Side.Right, Gift().At(26, -14, 26)))),
        ("Icons/SadGirl", Picture.Fitted(Portraits.Medallion(BodyRig.Draw(Looks.Olivia, Poses.Dejected), Sky), 400, 400)),
        ("Cast/Guide", Standing(Looks.Alice, Poses.Presenting)),
        ("Cast/GuideBust", Picture.Fitted(Portraits.Medallion(BodyRig.Draw(Looks.Alice, Poses.Waving), Roster.Alice.Colour), 400, 400)),
        ("Cast/Seller", Standing(Looks.Alice, Poses.Leaping, InHand(Side.Left, Coin()), InHand(Side.Right, Coin()))),
        ("Cast/InstructorBust", Bust(Looks.Instructor, Sky)),
        ("Cast/InstructorCircusBust", Bust(Looks.Ringmaster, Gold)),
    ];

    /// <summary>
    /// The shadow comes first so that the character is painted over it.
    /// </summary>
    private static Picture Standing(Look look, Pose pose, params Prop[] props) =>
        Picture.Fitted([FloorShadow(0, 130), BodyRig.Draw(look, pose, props)], Width, Height);

    /// <summary>
    /// The stopwatch goes in the right hand because Flexing keeps the left on the hip.
    /// </summary>
    private static Picture Bust(Look look, string colour) =>
        Picture.Fitted(
            Portraits.Medallion(BodyRig.Draw(look, Poses.Flexing, InHand(Side.Right, Gear.Stopwatch().At(30, 0, 90))), colour),
            400,
            400);

    private static Prop InHand(Side hand, Art art) => Prop.Held(hand, "prop", art);

    /// <summary>
    /// Replaces whatever headwear the look had, and leaves the look passed in as it was.
    /// </summary>
    private static Look Crowned(Look look) => look with
    {
        Headwear = [Solid("M-42-66L-56-128-24-100 0-138 24-100 56-128 42-66Q0-78-42-66Z", Gold), Inked(Circle(0, -92, 9), Magenta, Seam)],
    };

    /// <summary>
    /// The centre lies one radius (44) from the origin, so the hand grips the rim.
    /// </summary>
    private static Art Coin() => [Ball(44, 0, 44, Gold), Inked(Star(0, 0, 24), Cream, Seam).At(44, 0, 90)];

    /// <summary>
    /// The lid spans -102 to -74 and the box starts at -80, so they overlap by 6 and leave no gap.
    /// </summary>
    private static Art Gift() =>
    [
        Solid(Box(-46, -80, 92, 80, 8), Violet, new Patch(Box(-11, -90, 22, 100), Gold, true)),
        Solid(Box(-54, -102, 108, 28, 8), Violet, new Patch(Box(-11, -110, 22, 50), Gold, true)),
        Accessories.Bow(Gold).At(0, -112),
    ];
}

/*
 * Composes a face from a Look, which supplies colours and proportions, and a Mood, which selects
 * the drawings. Features lays down cheeks and marks before eyes, nose and mouth, so marks end up
 * beneath the eyes. Eye and Mouth draw around their own origins and are then placed, while Brows
 * is called separately. The turn to the right comes from a shifted centre line and from making the
 * parts on the right slightly narrower.
 */
namespace Zorvik.Cast;

/// <summary>Eyes, brows, nose and mouth, turned a little to the right.</summary>
internal static class FaceArt
{
    /// <summary>
    /// The face's centre line. Eyes sit EyeSpacing to either side of it, at x = -21 and 33.
    /// </summary>
    private const float Middle = 6;
    private const float EyeSpacing = 27;
    private const float EyeLevel = 9;
    private const string Grin = "M-13-1Q0 1 14-4Q13 9 1 9Q-10 9-13-1Z";
    private const string MouthInside = "#7A1F47";

    /// <summary>
    /// A wink is split between the eyes: the left one is drawn as for Smile and stays open, the
    /// right one takes Joy's closed arc. Mouth has no case for Wink, so it falls through to the
    /// ordinary smiles.
    /// </summary>
    public static Art Features(Look look, Mood mood) =>
    [
        Flat(Oval(-32, 32, 12, 7), Coral, 0.28f),
        Flat(Oval(43, 32, 9, 7), Coral, 0.28f),
        look.Marks,
        Eye(look, mood == Mood.Wink ? Mood.Smile : mood, -1),
        Eye(look, mood == Mood.Wink ? Mood.Joy : mood, 1),
        Line("M10 22q5 6-3 8", Darker(Mix(look.Skin, Red, 0.2f), 0.42f), 3),
        Mouth(look, mood).At(Middle + 1, 41),
    ];

    /// <summary>Apart from the other features, because brows show through a fringe.</summary>
    public static Art Brows(Look look, Mood mood)
    {
        // Outlined for the right side alone, from x = 14 to 42. Mirroring must come before the
        // move by Middle, which gives 20 to 48 on the right and -36 to -8 on the left.
        Shape brow = mood switch
        {
            Mood.Effort => "M14-14Q29-22 42-17Q29-18 15-10.5Z",
            Mood.Sad => "M14-24Q26-16 42-12Q26-12 14-20Z",
            Mood.Joy => "M15-20Q29-28 42-17Q29-23 15-17Z",
            _ => "M15-17Q30-25 42-15Q29-20 15-14Z",
        };
        var colour = Darker(look.HairColour, 0.68f);
        return [Flat(brow.Paired().Moved(Middle, 0), colour), Line(brow.Paired().Moved(Middle, 0), colour, 1.6f)];
    }

    private static Art Eye(Look look, Mood mood, int side)
    {
        // Moods without a case here, such as Smile, Sad and Effort, get the open eye and differ
        // through the height and tilt below.
        Art eye = mood switch
        {
            Mood.Blink or Mood.Calm => Inked("M-14 3Q0 13 15 1L20 0Q4 17-14 3Z", Ink, 2.5f),
            Mood.Joy => Inked("M-14 6Q0-15 16 3L21 2 16 7Q0-8-14 6Z", Ink, 2.5f),
            _ => OpenEye(look, side),
        };
        var height = look.EyeHeight * (mood == Mood.Effort ? 0.84f : 1);
        // A positive tilt raises the outer corners, so Sad's -6 lowers them, replacing the look's
        // own tilt.
        var tilt = mood == Mood.Sad ? -6 : look.EyeTilt;
        var width = side > 0 ? 0.94f : 1.04f;
        // The negative scale mirrors the left eye. Scaling happens before turning, so the angle
        // must change sign with the side for both eyes to tilt alike: a tilt of 5 turns the left
        // eye by 5 and the right by -5.
        return eye.Placed(new Placement(new(Middle + side * EyeSpacing, EyeLevel), -side * tilt, side * width, height).Matrix);
    }

    /// <summary>The outer corner is at +x; the glints stay on the side of the light whichever way the eye is mirrored.</summary>
    private static Art OpenEye(Look look, int side) =>
    [
        Flat("M-14 6C-15-7-8-15 1-15C10-15 16-8 16 1C15 10 9 14 1 14C-6 14-12 12-14 6Z", White),
        Flat(Oval(-0.5f, 0, 10.8f, 13.4f), Darker(look.Eyes, 0.45f)),
        Flat(Oval(-0.5f, 4, 8.6f, 8.2f), look.Eyes),
        Flat(Oval(-0.5f, -0.5f, 5.4f, 7), Ink),
        Dot(-4.5f * side, -5.5f, 4, White),
        Dot(4 * side, 6, 1.9f, White),
        Flat("M-15.5 5C-17-9-9-18 1-18C8-18 12-15 15-12L22-15 19-8 24-8C21-4 19-1 16 3C14-7 9-12.5 1-12.5C-7-12.5-13-7-15.5 5Z", Ink),
    ];

    /// <summary>
    /// Drawn around the mouth's own middle. The moods with a fixed mouth are matched first, so
    /// SmilesSoftly affects just the remaining ones, such as Smile, Wink and Blink.
    /// </summary>
    private static Art Mouth(Look look, Mood mood) => mood switch
    {
        Mood.Joy => OpenMouth(look, "M-15-4Q0 0 15-5C14 9 7 15 0 15C-7 15-14 9-15-4Z", Oval(1, 15, 9, 7)),
        Mood.Effort => [Flat(Grin, White), Line(Grin, Darker(look.Lips), 3)],
        Mood.Calm => [Flat("M-9 2Q0 13 9 1Z", look.Lips), Line("M-12-1Q0 7 12-2", Darker(look.Lips, 0.5f), 3)],
        Mood.Sad => [Flat("M-7 5Q0 12 7 5Q0 0-7 5Z", look.Lips), Line("M-10 7Q0-2 10 7", Darker(look.Lips, 0.5f), 3)],
        _ when look.SmilesSoftly => [Flat("M-11 2Q0 17 11 1Z", look.Lips), Line("M-15-3Q0 10 15-4", Darker(look.Lips, 0.55f), 3.2f)],
        _ => OpenMouth(look, "M-16-4Q0 1 16-5C13 7 7 12 0 12C-7 12-13 7-16-4Z", Oval(1, 13, 8, 6)),
    };

    private static Art OpenMouth(Look look, Shape mouth, Shape tongue) =>
    [
        Painted(mouth, MouthInside, new("M-20-9H20V-1Q0 8-20-1Z", White), new(tongue, "#FF8296")),
        Line(mouth, Darker(look.Lips, 0.45f), 2.4f),
    ];
}

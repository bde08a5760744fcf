/*
 * Builds a hand from thick strokes for the fingers and a filled palm. Draw picks the finger lines
 * for a gesture, and Hand lays one wide ink stroke under them all before Digit colours them one by
 * one. A folded thumb is added last, over the curled fingers. The wrist edge is left without an
 * outline so that an arm can join it.
 */
namespace Zorvik.Cast;

/// <summary>Hands. The origin is the middle of the grip, the wrist lies towards -x and the thumb on the -y side.</summary>
internal static class HandArt
{
    /// <summary>
    /// Stroke widths: the ink under a finger is 6.6 + 2 * 4.2 = 15 wide outside the hand, but 6.6 +
    /// 2 * 1.7 = 10 between neighbours.
    /// </summary>
    private const float Finger = 6.6f;
    private const float Rim = 4.2f;
    private const float Crease = 1.7f;
    private const string Palm = "M-16-7C-8-8-4-12 8-11Q13 0 8 12C-2 13-8 9-16 7Z";
    private const string FoldedThumb = "M-8-8Q0-15 5-10L6 0";

    /// <summary>
    /// Ordered towards the thumb, so a slice from the start leaves out the fingers nearest to it:
    /// Pointing keeps three and straightens the last, Victory keeps two.
    /// </summary>
    private static readonly string[] Curled = ["M6 11h7", "M6 4h10", "M6-3h11", "M6-10h10"];

    public static Art Draw(Look look, Gesture gesture)
    {
        var colour = look.Outfit.Gloves ?? look.Skin;
        var hand = gesture switch
        {
            Gesture.Open => Hand(colour, ["M6 9L22 18", "M8 3L30 9", "M8-2L33-2", "M8-7L29-13", "M-7-5Q0-12 5-23"]),
            Gesture.Offering =>
                Hand(colour, ["M6 9Q16 14 25 14", "M8 4Q20 8 31 7", "M8-1Q22 2 34-1", "M8-7Q20-5 31-9", "M-7-5Q-1-14 9-20"]),
            Gesture.Resting => Hand(colour, ["M6-8Q16-9 23-5", "M8-2Q20-2 28 3", "M8 3Q20 4 28 10", "M6 9Q16 11 22 17"]),
            Gesture.Pointing => Hand(colour, [.. Curled[..3], "M6-9L37-11"], FoldedThumb),
            Gesture.Victory => Hand(colour, [.. Curled[..2], "M8-2L37 3", "M6-8L34-17"], FoldedThumb),
            Gesture.ThumbUp => Hand(colour, [.. Curled, "M-5-6Q1-16-1-29"]),
            _ => Hand(colour, Curled, FoldedThumb),
        };
        // The hand follows the build at 0.4 of its change: a build of 1.5 scales it by 1.2.
        return hand.At(0, 0, 0, 1 + (look.Build - 1) * 0.4f);
    }

    /// <summary>One heavy outline round the whole hand, and fine ones between the fingers.</summary>
    private static Art Hand(string colour, string[] fingers, string? thumbOnTop = null) =>
    [
        Line(string.Concat(fingers) + thumbOnTop, Ink, Finger + 2 * Rim),
        Line("M-12-7C-8-8-4-12 8-11M8 12C-2 13-8 9-12 7", Ink, 2 * Rim),
        .. fingers.Select(finger => Digit(finger, colour)),
        Flat(Palm, colour),
        Shadow("M-16 7V3Q-4 3 6 12Q-4 12-16 7Z"),
        thumbOnTop is null ? [] : Art.Stack([Digit(thumbOnTop, colour), Dot(-8, -4, 5.5f, colour)]),
    ];

    /// <summary>
    /// The ink goes under the colour. As fingers are drawn in turn, the edge of a later one
    /// separates it from the one before.
    /// </summary>
    private static Art Digit(Shape line, string colour) => [Line(line, Ink, Finger + 2 * Crease), Line(line, colour, Finger)];
}

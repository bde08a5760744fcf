/*
 * Draws the mouth for a mood and a face, either parted with teeth and tongue or closed with a line
 * between the lips. Draw picks the measurements and hands them to one of two builders, which share
 * the upper lip's curve and scale its thickness by Fullness.
 */
namespace Zorvik.Cast;

/// <summary>Mouths, each around the point where the lips meet.</summary>
internal static class MouthArt
{
    private const string Inside = "#6E1A42";
    private const string Tongue = "#FF8296";

    /// <summary>
    /// Strong moods come first and override the face's own smile. Smile and Blink fall through to
    /// it, with Beam as the last case. A wink borrows the grin.
    /// </summary>
    public static Art Draw(Face face, Mood mood) => (mood, face.Smile) switch
    {
        (Mood.Joy, _) => Parted(face, 17, -5, 19, teeth: 3.5f),
        (Mood.Effort, _) => [Parted(face, 16, -3, 10, teeth: 20), Line("M-11 1Q0 5 11 1", Slate, 1.2f)],
        (Mood.Sad, _) => Closed(face, 11, 4, 4, sag: -3),
        (Mood.Calm, _) => Closed(face, 13, -2, -2, sag: 5),
        (Mood.Wink, _) or (_, Smile.Grin) => Parted(face, 18, -5, 11, teeth: 20).At(0, 0, -4),
        (_, Smile.Soft) => Closed(face, 15, -4, -4, sag: 7),
        (_, Smile.Smirk) => Closed(face, 15, -1, -7, sag: 7),
        _ => Parted(face, 17, -5, 15, teeth: 4),
    };

    /// <param name="corners">The y of the mouth's corners.</param>
    /// <param name="teeth">The y down to which the teeth show.</param>
    private static Art Parted(Face face, float halfWidth, float corners, float depth, float teeth)
    {
        var (w, lip) = (halfWidth, 4 * face.Fullness);
        Shape opening = $"M{-w} {corners}Q0 1 {w} {corners}C{w * 0.7f} {depth} {-w * 0.7f} {depth} {-w} {corners}Z";
        Shape lips = $"{UpperLip(w + 1, corners, corners, corners / 2 - lip * 0.9f)}"
            + $"C{w * 0.85f} {depth + lip * 1.6f} {-w * 0.85f} {depth + lip * 1.6f} {-w - 1} {corners}Z";
        // The teeth are painted after the tongue, so teeth: 20 fills the whole opening and hides
        // it, while 4 leaves the tongue in view.
        return
        [
            Flat(lips, face.Lips),
            Painted(opening, Inside, new(Oval(1, depth * 0.8f, 8, 5), Tongue), new($"M-20-9H20V{teeth - 5}q-20 9-40 0Z", White)),
            Line(opening, Darker(face.Lips, 0.55f), 1.7f),
        ];
    }

    private static Art Closed(Face face, float halfWidth, float left, float right, float sag)
    {
        // This is the height of the lip line at x = 0, halfway along its quadratic curve. A smirk
        // gives (-1 - 7) / 4 + 7 / 2 = 1.5, and both lips are measured from there.
        var (w, middle, lip) = (halfWidth, (left + right) / 4 + sag / 2, 5 * face.Fullness);
        var bottom = middle + lip * 2;
        return
        [
            Flat($"{UpperLip(w, left, right, middle - lip)}C{w * 0.6f} {bottom} {-w * 0.6f} {bottom} {-w} {left}Z", face.Lips),
            Line($"M{-w - 1} {left}Q0 {sag} {w + 1} {right}", Darker(face.Lips, 0.65f), 2.4f),
            Line($"M-3 {middle + lip * 0.75f}h5", White, 1.8f, 0.5f),
        ];
    }

    /// <summary>
    /// Two peaks at x = -4 and 4 with a dip of 1.4 between them. The path is left open at the right
    /// corner, and the caller adds the lower lip and closes it.
    /// </summary>
    private static string UpperLip(float halfWidth, float left, float right, float top) =>
        $"M{-halfWidth} {left}Q-8 {top + 0.5f} -4 {top}L0 {top + 1.4f} 4 {top}Q8 {top + 0.5f} {halfWidth} {right}";
}

/*
 * Draws the face outline, the features and the brows, each on its own so that hair can be layered
 * between them. The look supplies the shapes and the mood bends them: it picks how the eyes open,
 * moves the brows and is passed on to MouthArt. The face is turned slightly, so its features are
 * centred on Middle and not on x = 0, and the left eye is drawn wider than the right.
 */
namespace Zorvik.Cast;

/// <summary>The outline of the face and its features, turned a little to the right.</summary>
internal static class FaceArt
{
    private const float Middle = 6;
    private const float EyeSpacing = 26;
    private const float EyeLevel = 6;
    private const string BrowColour = "#42192E";
    /// <summary>
    /// Runs from -57 -12 over the crown to 58 -12. Each jaw must carry on from that point and close
    /// back at the start, or the outline breaks.
    /// </summary>
    private const string Skull = "M-57-12C-57-50-32-68 0-68C34-68 58-50 58-12";

    public static Shape Contour(Face face) => Skull + face.Jaw switch
    {
        Jaw.Heart => "C58 4 59 18 52 31C44 47 22 70 8 70C-6 70-32 52-44 36C-54 22-57 6-57-12Z",
        Jaw.Square => "C58 8 57 26 50 41C44 52 28 64 18 67Q8 70-2 67C-14 63-36 53-45 41C-53 27-57 8-57-12Z",
        Jaw.Round => "C58 2 61 16 57 30C50 54 28 68 7 68C-16 68-42 56-52 34C-57 20-57 6-57-12Z",
        _ => "C58 8 57 24 49 40C40 58 22 71 7 71C-9 71-32 58-44 41C-54 26-57 8-57-12Z",
    };

    /// <summary>
    /// A wink is split here: the left eye gets Smile and stays open, the right gets Joy and closes.
    /// The mouth still receives Wink itself.
    /// </summary>
    public static Art Features(Look look, Mood mood) =>
    [
        Flat(Oval(-31, 28, 12, 6), Coral, 0.2f),
        Flat(Oval(41, 28, 8, 6), Coral, 0.2f),
        look.Marks.At(0, -4),
        Eye(look, mood == Mood.Wink ? Mood.Smile : mood, -1),
        Eye(look, mood == Mood.Wink ? Mood.Joy : mood, 1),
        NoseOf(look),
        MouthArt.Draw(look.Face, mood).At(Middle + 1, 45),
    ];

    /// <summary>Apart from the other features, because brows show through a fringe.</summary>
    public static Art Brows(Look look, Mood mood)
    {
        Shape shape = look.Face.Brow switch
        {
            Brow.Arched => "M-14 0C-4-7 9-9 18 4C8-3-2-2-13 4Z",
            Brow.Bold => "M-14-2Q0-7 10-4L18 4Q2-1-14 4Z",
            Brow.Angled => "M-14-1Q-2-5 8-6L19 4 7-1Q-2 0-14 4Z",
            _ => "M-14 0Q3-8 17 3Q2-2-13 5Z",
        };
        // A positive drop lowers the brows: Effort puts them at 4 - 19 = -15, Joy at -22.
        var (drop, slant) = mood switch
        {
            Mood.Effort => (4, -12),
            Mood.Sad => (-1, 18),
            Mood.Joy => (-3, 4),
            _ => (0, 0),
        };
        // Lifts the left brow alone, from -19 to -23.
        var cocked = mood == Mood.Wink || (mood == Mood.Smile && look.Face.Smile == Smile.Smirk) ? 4 : 0;
        var brow = Flat(shape, Mix(look.HairColour, BrowColour, 0.75f));
        // The left brow is mirrored around x = 0 before it moves by Middle, which puts the brows
        // at -20 and 32, over the eyes. Mirroring after the move would misplace it.
        return [brow.At(EyeSpacing, drop - 19 - cocked, slant).Flipped().At(Middle, 0), brow.At(Middle + EyeSpacing, drop - 19, slant)];
    }

    public static Art SweatDrop() => Inked("M0-11C4-4 7 0 7 4A7 7 0 0 1-7 4C-7 0-4-4 0-11Z", Sky, 2.5f).At(-47, -8, 8);

    private static Art Eye(Look look, Mood mood, int side)
    {
        var shape = look.Face.Eyes;
        var eye = mood switch
        {
            Mood.Blink or Mood.Calm => EyeShape.Shut(),
            Mood.Joy => EyeShape.Laughing(),
            Mood.Effort => shape.Squinting.Open(look, side),
            Mood.Sad => shape.Downcast.Open(look, side),
            _ => shape.Open(look, side),
        };
        var width = side > 0 ? 0.94f : 1.06f;
        // The negative x scale mirrors the left eye, so its outer corner points left. Open is
        // given side as well, to undo that mirroring for the glint.
        return eye.Placed(new Placement(new(Middle + side * EyeSpacing, EyeLevel), 0, side * width, 1.06f).Matrix);
    }

    private static Art NoseOf(Look look)
    {
        var colour = Darker(Mix(look.Skin, Red, 0.2f), 0.48f);
        return look.Face.Nose switch
        {
            Nose.Straight => [Shadow("M11 4Q11 17 18 27L9 32Q13 22 11 4Z"), Line("M13 19l4 8q-3 5-10 4", colour, 2.5f)],
            Nose.Broad => [Shadow("M12 12Q13 20 19 26L10 32Z"), Line("M-1 26q-2 5 4 4q6 4 11 0q6 0 4-5", colour, 2.5f)],
            _ => [Shadow("M11 15Q13 22 17 26L8 31Z"), Line("M15 24q3 6-8 6", colour, 2.5f)],
        };
    }
}

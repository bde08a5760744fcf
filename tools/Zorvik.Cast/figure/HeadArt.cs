namespace Zorvik.Cast;

/// <summary>The head with its front hair and headwear; the origin is the centre of the face.</summary>
internal static class HeadArt
{
    private const string Face =
        "M-58-12C-58-50-32-68 0-68C34-68 59-50 59-12C59 10 58 26 47 42C37 56 20 67 7 67C-8 67-30 57-43 42C-54 28-58 10-58-12Z";

    public static Art Draw(Look look, Mood mood) =>
    [
        Inked(Oval(58, 14, 8, 12), look.Skin, 5),
        Inked(Oval(-60, 14, 11, 14), look.Skin, 5),
        Line("M-60 8q-6 4-1 12", Darker(look.Skin, 0.3f), Seam),
        Flat(Face, look.Skin),
        Shadow(look.Hair.Front.Moved(1, 7) & Face),
        Line(Face),
        FaceArt.Features(look, mood),
        Solid(look.Hair.Front, look.HairColour),
        Line(look.Hair.Strands, Darker(look.HairColour), Seam),
        Line("M-52-46Q-44-64-26-71M-14-75l7-1", Lighter(look.HairColour), 6.5f),
        FaceArt.Brows(look, mood),
        look.Headwear,
    ];

    /// <summary>The head with all of its hair, as it is shown without a body; nothing hangs much below the chin.</summary>
    public static Art Portrait(Look look, Mood mood)
    {
        var hair = look.Hair;
        var (angle, scale) = hair.TailRoot.Y > 0 ? (52, 0.46f) : (0, 0.7f);
        var tail = hair.Tail?.Invoke(look.HairColour).At(hair.TailRoot.X, hair.TailRoot.Y, angle, scale) ?? [];
        var back = hair.Back?.Invoke(look.HairColour).Placed(Matrix3x2.CreateScale(1, hair.PortraitLength)) ?? [];
        return [hair.HasTwoTails ? tail.Paired() : tail, back, Draw(look, mood)];
    }
}

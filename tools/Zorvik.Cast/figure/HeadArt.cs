namespace Zorvik.Cast;

/// <summary>The head with its front hair and headwear; the origin is the centre of the face.</summary>
internal static class HeadArt
{
    public static Art Draw(Look look, Mood mood)
    {
        var (face, hair) = (FaceArt.Contour(look.Face), look.Hair);
        return
        [
            Inked(Oval(57, 13, 7, 12), look.Skin, 5),
            Inked(Oval(-59, 13, 10, 14), look.Skin, 5),
            Line("M-59 7q-6 4-1 12", Darker(look.Skin, 0.3f), Seam),
            Flat(face, look.Skin),
            Shadow(face - (face.Moved(-6, -3) - hair.Front.Moved(1, 7))),
            Line(face),
            FaceArt.Features(look, mood),
            Solid(hair.Front, look.HairColour, new Patch(hair.Sheen, Lighter(look.HairColour, 0.3f))),
            Flat(hair.Strands.Tapered(4), Darker(look.HairColour, 0.4f)),
            FaceArt.Brows(look, mood),
            look.Headwear,
            mood == Mood.Effort ? FaceArt.SweatDrop() : [],
        ];
    }

    /// <summary>The head with all of its hair, as it is shown without a body; nothing hangs much below the chin.</summary>
    public static Art Portrait(Look look, Mood mood)
    {
        var hair = look.Hair;
        var (shift, scale) = hair.TailRoot.Y > 0 ? (new Vector2(-12, -18), 0.54f) : (Vector2.Zero, 0.7f);
        var root = hair.TailRoot + shift;
        var tail = hair.Tail?.Invoke(look.HairColour).At(root.X, root.Y, 0, scale) ?? [];
        var back = hair.Back?.Invoke(look.HairColour).Placed(Matrix3x2.CreateScale(1, hair.PortraitLength)) ?? [];
        return [hair.HasTwoTails ? tail.Paired() : tail, back, Draw(look, mood)];
    }
}

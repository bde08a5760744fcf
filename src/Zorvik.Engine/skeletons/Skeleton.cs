/*
 * Turns a pose into matrices. PlaceBones walks the bones in list order and fills the bones array,
 * which BoneTransform and PartTransform read without recalculating. A change to Pose, by ResetPose
 * too, therefore shows only after the next PlaceBones. Points are row vectors, so the left factor
 * of a product applies first.
 */
namespace Zorvik.Engine;

/// <summary>One figure in one pose: works out where its bones and pictures are.</summary>
public sealed class Skeleton
{
    private readonly Matrix3x2[] bones;
    private readonly Matrix3x2[] partOffsets;

    public Skeleton(SkeletonData data)
    {
        Data = data;
        Pose = data.RestPose.Copy();
        bones = new Matrix3x2[data.Bones.Count];
        // Computed once, because a part moves only through its bone.
        partOffsets = [.. data.Parts.Select(part => Compose(part.X, part.Y, part.Rotation, part.Scale, part.Scale))];
        PlaceBones();
    }

    public SkeletonData Data { get; }

    /// <summary>Call <see cref="PlaceBones"/> after changing it.</summary>
    public SkeletonPose Pose { get; }

    /// <summary>From a bone's space to the skeleton's.</summary>
    public Matrix3x2 BoneTransform(int bone) => bone == SkeletonData.None ? Matrix3x2.Identity : bones[bone];

    /// <summary>From the space of a part's picture to the skeleton's.</summary>
    public Matrix3x2 PartTransform(int part) => partOffsets[part] * BoneTransform(Data.PartBones[part]);

    public void ResetPose() => Pose.CopyFrom(Data.RestPose);

    public void PlaceBones()
    {
        // Parents and reach targets need lower indexes than the bones using them, or this pass
        // would read their previous matrices.
        for (var i = 0; i < bones.Length; i++)
        {
            if (Data.Reaches[i] == SkeletonData.None)
            {
                bones[i] = LocalTransform(i) * BoneTransform(Data.Parents[i]);
            }
            else
            {
                PlaceLimb(Data.Parents[i], i);
            }
        }
    }

    private static Matrix3x2 Compose(float x, float y, float degrees, float scaleX, float scaleY)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        // Scales, then turns, then shifts: with 90 degrees and scaleX 2, the point (1, 0) lands at
        // (x, y + 2).
        return new Matrix3x2(cos * scaleX, sin * scaleX, -sin * scaleY, cos * scaleY, x, y);
    }

    private Matrix3x2 LocalTransform(int bone)
    {
        var rest = Data.Bones[bone];
        return Compose(
            rest.X + Pose[bone, Channel.X],
            rest.Y + Pose[bone, Channel.Y],
            rest.Rotation + Pose[bone, Channel.Rotation],
            rest.ScaleX * Pose[bone, Channel.ScaleX],
            rest.ScaleY * Pose[bone, Channel.ScaleY]);
    }

    /// <summary>Solved in the space the limb hangs from, so that it scales and mirrors with the body.</summary>
    private void PlaceLimb(int upper, int lower)
    {
        var body = BoneTransform(Data.Parents[upper]);
        if (!Matrix3x2.Invert(body, out var toBody))
        {
            // A body scaled to nothing has no inverse to solve in, so the upper bone keeps its
            // plain transform and the lower one collapses onto it.
            bones[lower] = bones[upper];
            return;
        }

        var (upperLength, lowerLength) = (Data.Bones[upper].Length, Data.Bones[lower].Length);
        // PlaceBones has already placed the upper bone from its pose; only that position survives,
        // as the solved matrix replaces the rest below.
        var root = Vector2.Transform(bones[upper].Translation, toBody);
        var target = Vector2.Transform(bones[Data.Reaches[lower]].Translation, toBody);
        var joint = TwoBoneIk.Joint(root, target, upperLength, lowerLength, Data.Bones[lower].Bend + Pose[lower, Channel.Bend]);
        bones[upper] = TwoBoneIk.Span(root, joint, upperLength) * body;
        bones[lower] = TwoBoneIk.Span(joint, target, lowerLength) * body;
    }
}

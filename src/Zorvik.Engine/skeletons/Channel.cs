namespace Zorvik.Engine;

/// <summary>What an animation can change. Position, rotation and bend add to the rest pose; scale multiplies it.</summary>
public enum Channel
{
    X,
    Y,
    Rotation,
    ScaleX,
    ScaleY,
    Bend,

    /// <summary>Of a part, in place of its own.</summary>
    Alpha,

    /// <summary>Of a part: an index into <see cref="SkeletonData.Images"/>.</summary>
    Image,
}

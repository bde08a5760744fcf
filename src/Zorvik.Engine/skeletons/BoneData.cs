namespace Zorvik.Engine;

/// <summary>A bone at rest, in its parent's space: y up, degrees counter-clockwise.</summary>
public sealed record BoneData(string Name)
{
    /// <summary>A bone listed earlier; none for a child of the skeleton's origin.</summary>
    public string? Parent { get; init; }

    public float X { get; init; }

    public float Y { get; init; }

    public float Rotation { get; init; }

    public float ScaleX { get; init; } = 1;

    public float ScaleY { get; init; } = 1;

    /// <summary>Along the bone's x axis; only the two bones of a limb need one.</summary>
    public float Length { get; init; }

    /// <summary>A bone listed earlier that this bone's tip stays on, which makes it and its parent a two-bone limb.</summary>
    public string? Reach { get; init; }

    /// <summary>The side a limb's joint points to; see <see cref="TwoBoneIk.Joint"/>.</summary>
    public float Bend { get; init; } = 1;
}

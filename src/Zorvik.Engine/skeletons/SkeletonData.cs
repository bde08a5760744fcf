using System.Text.Json;

namespace Zorvik.Engine;

/// <summary>The bones, pictures and animations of a cut-out figure; immutable, and shared by all who show it.</summary>
public sealed class SkeletonData
{
    internal const int None = -1;

    internal SkeletonData()
    {
    }

    /// <summary>The room the figure takes, in screen units.</summary>
    public Vector2 Size { get; internal init; }

    /// <summary>Where the origin lies in that room, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; internal init; }

    public IReadOnlyList<BoneData> Bones { get; internal init; } = [];

    /// <summary>From back to front.</summary>
    public IReadOnlyList<PartData> Parts { get; internal init; } = [];

    /// <summary>The resource path of every picture that a part can show.</summary>
    public IReadOnlyList<string> Images { get; internal init; } = [];

    public IReadOnlyDictionary<string, SkeletonAnimation> Animations { get; internal init; } = null!;

    internal int[] Parents { get; init; } = [];

    internal int[] Reaches { get; init; } = [];

    internal int[] PartBones { get; init; } = [];

    internal SkeletonPose RestPose { get; init; } = null!;

    /// <summary>Reads the format described in docs/SKELETONS.md.</summary>
    /// <exception cref="InvalidDataException">The text is not a skeleton.</exception>
    public static SkeletonData Parse(string json)
    {
        try
        {
            return new SkeletonReader(json).Read();
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidOperationException or ArgumentException)
        {
            throw new InvalidDataException($"Not a usable skeleton: {error.Message}", error);
        }
    }
}

namespace Zorvik.Engine;

/// <summary>A picture fixed to a bone, at its native size times <see cref="Scale"/>, with its own origin at (X, Y).</summary>
public sealed record PartData(string Name)
{
    /// <summary>None for a part fixed to the skeleton's origin.</summary>
    public string? Bone { get; init; }

    /// <summary>A resource in the skeleton's folder; the part's name when left out.</summary>
    public string? Image { get; init; }

    public float X { get; init; }

    public float Y { get; init; }

    public float Rotation { get; init; }

    public float Scale { get; init; } = 1;

    public float Alpha { get; init; } = 1;
}

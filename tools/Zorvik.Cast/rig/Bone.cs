namespace Zorvik.Cast;

/// <summary>A bone; one that reaches for another is the lower half of a limb.</summary>
internal sealed record Bone(string Name, string? Parent, Placement Placement, float Length = 0, string? Reach = null);

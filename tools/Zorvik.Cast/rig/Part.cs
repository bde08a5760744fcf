namespace Zorvik.Cast;

/// <summary>A picture on a bone. It is drawn only when asked for, as most moments of an animation need just its name.</summary>
internal sealed record Part(string Name, string Bone, string Image, Func<Art> Draw, float Alpha = 1);

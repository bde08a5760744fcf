namespace Zorvik.Cast;

internal enum Jaw
{
    Oval,
    Heart,
    Square,
    Round,
}

internal enum Brow
{
    Soft,
    Arched,
    Bold,
    Angled,
}

internal enum Nose
{
    Button,
    Straight,
    Broad,
}

/// <summary>What the mouth does when nothing else is going on.</summary>
internal enum Smile
{
    Beam,
    Grin,
    Soft,
    Smirk,
}

/// <summary>The features that make a face her own.</summary>
internal sealed record Face(Jaw Jaw, EyeShape Eyes, Brow Brow, Nose Nose, Smile Smile)
{
    public string Lips { get; init; } = "#E2566E";

    /// <summary>How thick the lips are, from about 0.8 to 1.4.</summary>
    public float Fullness { get; init; } = 1;
}

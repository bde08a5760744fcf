namespace Zorvik.Cast;

/// <summary>Everything that tells one character from another.</summary>
internal sealed record Look(string Name, string Skin, string Eyes, string HairColour, Hairstyle Hair, Outfit Outfit)
{
    public required Face Face { get; init; }

    /// <summary>How muscular she is: about 0.85 for slight, 1.4 for powerful.</summary>
    public float Build { get; init; } = 1;

    public Girths Girths => new(Build);

    /// <summary>Drawn on the face, under the hair: freckles, paint.</summary>
    public Art Marks { get; init; }

    /// <summary>Drawn over the hair: hats, bands, glasses, earrings.</summary>
    public Art Headwear { get; init; }
}

namespace Zorvik.Cast;

/// <summary>Everything that tells one character from another.</summary>
internal sealed record Look(string Name, string Skin, string Eyes, string HairColour, Hairstyle Hair, Outfit Outfit)
{
    /// <summary>Thickness of arms and waist: about 0.9 for slight, 1.2 for powerful.</summary>
    public float Build { get; init; } = 1;

    /// <summary>1 for round eyes, about 0.8 for narrow ones.</summary>
    public float EyeHeight { get; init; } = 1;

    /// <summary>Degrees by which the outer corners of the eyes rise.</summary>
    public float EyeTilt { get; init; } = 3;

    /// <summary>With closed lips.</summary>
    public bool SmilesSoftly { get; init; }

    public string Lips { get; init; } = "#E2566E";

    /// <summary>Drawn on the face, under the hair: freckles, paint.</summary>
    public Art Marks { get; init; }

    /// <summary>Drawn over the hair: hats, bands, glasses, earrings.</summary>
    public Art Headwear { get; init; }
}

namespace Zorvik.Cast;

internal enum Sleeves
{
    None,
    Short,
    Long,
}

internal enum Legwear
{
    Shorts,
    Capris,
    Full,
}

/// <summary>The design on the front of a top.</summary>
internal enum Motif
{
    Band,
    Chevron,
    Sash,
    Star,
    Bolt,
    Heart,
    Stripes,
    Diamonds,
    Zip,
    Polo,
    Tailcoat,
}

internal enum Skirt
{
    None,
    Pleated,
    Tutu,
}

/// <summary>A character's sportswear or stage costume.</summary>
internal sealed record Outfit(string Top, string Trim, string Bottom, string Shoes, Motif Motif)
{
    public Sleeves Sleeves { get; init; }

    public Legwear Legwear { get; init; } = Legwear.Full;

    public Skirt Skirt { get; init; }

    /// <summary>The colour of knee socks, leg warmers or boots.</summary>
    public string? Socks { get; init; }

    public string? Gloves { get; init; }

    public bool HasSlippers { get; init; }

    /// <summary>Drawn on the chest: a badge, a whistle, a medal.</summary>
    public Art Pendant { get; init; }
}

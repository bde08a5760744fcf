namespace Zorvik.Cast;

/// <summary>A hairdo in the head's space, whose origin is the centre of the face.</summary>
/// <param name="Front">What lies over the forehead.</param>
/// <param name="Strands">Lines combed into the front.</param>
internal sealed record Hairstyle(Shape Front, Shape Strands)
{
    /// <summary>Where the light catches the front.</summary>
    public Shape Sheen { get; init; } =
        "M-58-38Q-50-68-18-75Q-2-78 14-75L8-66 2-70-6-60-10-67-22-55-23-63-38-47-38-56-50-38-50-46ZM36-70Q50-62 55-48L46-54 44-50Z";

    /// <summary>Behind the head and shoulders; drawn in the hair's colour.</summary>
    public Func<string, Art>? Back { get; init; }

    /// <summary>Long hair is shortened to this share when there are no shoulders for it to fall on.</summary>
    public float PortraitLength { get; init; } = 1;

    /// <summary>A ponytail or braid that swings from its origin, on the left of the head.</summary>
    public Func<string, Art>? Tail { get; init; }

    public Vector2 TailRoot { get; init; }

    /// <summary>The tail is mirrored on the right.</summary>
    public bool HasTwoTails { get; init; }

    /// <summary>What is behind the head stands on top of it, like a bun.</summary>
    public bool IsPiledUp { get; init; }

    public Hairstyle UnderHat() => IsPiledUp ? this with { Back = null } : this;
}

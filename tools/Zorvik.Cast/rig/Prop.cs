namespace Zorvik.Cast;

/// <summary>Where a prop is drawn among the pieces of a body.</summary>
internal enum Layer
{
    Behind,
    BetweenLegs,
    UnderHands,
    InFront,
}

/// <summary>A piece of apparatus. It stays at its parent's origin unless a pose places it.</summary>
internal sealed record Prop(string Name, Art Art, Layer Layer = Layer.Behind)
{
    /// <summary>The hand that carries it; x then runs on from the forearm.</summary>
    public Side? Hand { get; init; }

    /// <summary>The name of its picture, which props that look alike share.</summary>
    public string Image { get; init; } = Name;

    public static Prop Held(Side hand, string image, Art art, Layer layer = Layer.UnderHands) =>
        new($"{image}{hand}", art, layer) { Hand = hand, Image = image };
}

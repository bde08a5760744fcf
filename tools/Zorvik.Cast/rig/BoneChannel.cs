namespace Zorvik.Cast;

/// <summary>One of a bone's numbers as the game wants it: y up and angles counter-clockwise, against those of a drawing.</summary>
internal sealed record BoneChannel(string Name, Func<Placement, float> Read, int Decimals)
{
    public static IReadOnlyList<BoneChannel> All { get; } =
    [
        new("x", placement => placement.At.X, 1),
        new("y", placement => -placement.At.Y, 1),
        new("rotation", placement => -placement.Angle, 1),
        new("bend", placement => -placement.Bend, 2),
        new("scaleX", placement => placement.ScaleX, 2),
        new("scaleY", placement => placement.ScaleY, 2),
    ];

    /// <summary>What turns the rest value into each sample's. Angles run on past a full turn, so that nothing spins back.</summary>
    public IEnumerable<float> Changes(Placement rest, IEnumerable<Placement> samples)
    {
        var change = 0f;
        foreach (var value in samples.Select(Read))
        {
            yield return change = Name switch
            {
                "scaleX" or "scaleY" => value / Read(rest),
                "rotation" => change + MathF.IEEERemainder(value - Read(rest) - change, 360),
                _ => value - Read(rest),
            };
        }
    }
}

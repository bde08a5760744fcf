using Zorvik.Engine;

namespace Zorvik.Cast;

/// <summary>Where a hand or ankle is.</summary>
/// <param name="Bend">For a limb that hangs down, 1 points the joint to the left and -1 to the right; less points it at the viewer.</param>
/// <param name="Toe">Degrees by which a foot points down.</param>
internal readonly record struct Limb(Vector2 Tip, float Bend, float Toe = 0, Gesture Gesture = Gesture.Fist)
{
    /// <summary>From the headings of the two bones (see <see cref="Motion.Heading"/>).</summary>
    public static Limb Pointing(Vector2 root, float upperLength, float upper, float lowerLength, float lower) =>
        new(root + Heading(upper) * upperLength + Heading(lower) * lowerLength, lower >= upper ? 1 : -1);

    public Vector2 Joint(Vector2 root, float upperLength, float lowerLength) => TwoBoneIk.Joint(root, Tip, upperLength, lowerLength, Bend);

    public Limb Towards(Limb other, float amount) =>
        new(
            Lerp(Tip, other.Tip, amount),
            Lerp(Bend, other.Bend, amount),
            Lerp(Toe, other.Toe, amount),
            amount < 0.5f ? Gesture : other.Gesture);
}

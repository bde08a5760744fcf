namespace Zorvik.Engine;

/// <summary>Finds the elbow or knee of a limb whose two ends are known.</summary>
public static class TwoBoneIk
{
    private const float ShortestSpan = 0.001f;

    /// <summary>
    /// With a bend of 1 the joint lies counter-clockwise of the line from root to target (y up), with -1 clockwise; values between
    /// turn it towards the viewer, which foreshortens both bones. A target out of reach gives a straight limb.
    /// </summary>
    public static Vector2 Joint(Vector2 root, Vector2 target, float upperLength, float lowerLength, float bend)
    {
        var span = Vector2.Distance(root, target);
        if (span >= upperLength + lowerLength)
        {
            return Vector2.Lerp(root, target, upperLength / (upperLength + lowerLength));
        }

        var direction = span < ShortestSpan ? Vector2.UnitX : (target - root) / span;
        var along = (span * span + upperLength * upperLength - lowerLength * lowerLength) / (2 * MathF.Max(span, ShortestSpan));
        along = Math.Clamp(along, -upperLength, upperLength);
        var aside = MathF.Sqrt(upperLength * upperLength - along * along) * bend;
        return root + direction * along + new Vector2(-direction.Y, direction.X) * aside;
    }

    /// <summary>Lays a bone of the given length exactly from one point to another, keeping its thickness.</summary>
    internal static Matrix3x2 Span(Vector2 from, Vector2 to, float length)
    {
        var line = to - from;
        return Matrix3x2.CreateScale(line.Length() / length, 1)
            * Matrix3x2.CreateRotation(MathF.Atan2(line.Y, line.X))
            * Matrix3x2.CreateTranslation(from);
    }
}

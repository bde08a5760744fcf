namespace Zorvik.Cast;

/// <summary>Where a bone or prop is in its parent's space: y down, degrees clockwise.</summary>
internal readonly record struct Placement(Vector2 At, float Angle = 0, float ScaleX = 1, float ScaleY = 1, float Alpha = 1, float Bend = 0)
{
    public static Placement Origin => new(Vector2.Zero);

    public Matrix3x2 Matrix =>
        Matrix3x2.CreateScale(ScaleX, ScaleY) * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle)) * Matrix3x2.CreateTranslation(At);

    /// <summary>Lays a picture that runs along x for the given length from one point to another.</summary>
    public static Placement Between(Vector2 from, Vector2 to, float length) =>
        new(from, float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)), Vector2.Distance(from, to) / length);
}

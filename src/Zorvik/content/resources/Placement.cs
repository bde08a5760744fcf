namespace Kavrin;

/// <summary>
/// The untyped placement arguments of the pools: the last <see cref="Vector3"/> is the world position, the last
/// <see cref="Quaternion"/> the rotation and the last <see cref="float"/> the scale. Anything else is ignored.
/// </summary>
internal static class Placement
{
    public static void Apply(SceneObject target, object?[]? args)
    {
        foreach (var argument in args ?? [])
        {
            switch (argument)
            {
                case Vector3 position:
                    target.WorldPosition = position.AsVector2();
                    break;
                case Quaternion rotation:
                    var turned = Vector2.Transform(Vector2.UnitX, rotation);
                    target.Rotation = float.RadiansToDegrees(MathF.Atan2(turned.Y, turned.X));
                    break;
                case float scale:
                    target.Scale = new Vector2(scale);
                    break;
            }
        }
    }
}

namespace Zorvik.Engine;

/// <summary>Tweens of an object's placing. They belong to the object, whichever of its components they are called on.</summary>
public static class SceneTweens
{
    extension(ISceneNode node)
    {
        /// <summary>Moves <see cref="SceneObject.Position"/>, the offset from the anchors.</summary>
        public Tween MoveTo(Vector2 position, float seconds) =>
            Animate(node, TweenChannel.Position, position, seconds, static o => o.Position, static (o, v) => o.Position = v);

        public Tween MoveLocalTo(Vector2 position, float seconds) =>
            Animate(node, TweenChannel.Position, position, seconds, static o => o.LocalPosition, static (o, v) => o.LocalPosition = v);

        public Tween MoveLocalXTo(float x, float seconds) =>
            Animate(node, TweenChannel.X, x, seconds, static o => o.LocalX, static (o, v) => o.LocalX = v);

        public Tween MoveLocalYTo(float y, float seconds) =>
            Animate(node, TweenChannel.Y, y, seconds, static o => o.LocalY, static (o, v) => o.LocalY = v);

        public Tween MoveOnScreenTo(Vector2 point, float seconds) =>
            Animate(node, TweenChannel.Position, point, seconds, static o => o.ScreenPosition, static (o, v) => o.ScreenPosition = v);

        /// <summary>Flies from where the object is through the screen points, on a smooth curve at an even pace.</summary>
        public Tween MoveAlong(IReadOnlyList<Vector2> screenPoints, float seconds) => Tween.Of(
            node.Object,
            TweenChannel.Position,
            seconds,
            () => new CatmullRomPath([node.Object.ScreenPosition, .. screenPoints]),
            (path, way) => node.Object.ScreenPosition = path.PointAt(way));

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            Animate(node, TweenChannel.Scale, scale, seconds, static o => o.Scale, static (o, v) => o.Scale = v);

        public Tween ScaleYTo(float y, float seconds) =>
            Animate(node, TweenChannel.ScaleY, y, seconds, static o => o.Scale.Y, static (o, v) => o.Scale = o.Scale with { Y = v });

        /// <summary>Turns to exactly that many degrees, full turns included.</summary>
        public Tween RotateTo(float degrees, float seconds) =>
            Animate(node, TweenChannel.Rotation, degrees, seconds, static o => o.Rotation, static (o, v) => o.Rotation = v);

        /// <summary>Kicks the scale by <paramref name="punch"/> and lets it swing back; elasticity is how far it swings below.</summary>
        public Tween PunchScale(Vector2 punch, float seconds, int vibrations = 10, float elasticity = 1) => Tween.Of(
            node.Object,
            TweenChannel.Scale,
            seconds,
            () => node.Object.Scale,
            (start, way) => node.Object.Scale = start + punch * Swing(way, Math.Max(1, vibrations * seconds), elasticity))
            .Eased(Ease.Linear);
    }

    // A dying sine whose first crest comes close to 1.
    private static float Swing(float way, float swings, float elasticity)
    {
        var wave = MathF.Sin(way * MathF.Ceiling(swings) * MathF.PI) * MathF.Sqrt(1 - way);
        return wave < 0 ? wave * elasticity : wave;
    }

    private static Tween Animate(
        ISceneNode node, TweenChannel channel, float to, float seconds, Func<SceneObject, float> get, Action<SceneObject, float> set) =>
        Tween.Of(node.Object, channel, seconds, () => get(node.Object), (from, way) => set(node.Object, float.Lerp(from, to, way)));

    private static Tween Animate(
        ISceneNode node, TweenChannel channel, Vector2 to, float seconds,
        Func<SceneObject, Vector2> get, Action<SceneObject, Vector2> set) =>
        Tween.Of(node.Object, channel, seconds, () => get(node.Object), (from, way) => set(node.Object, Vector2.Lerp(from, to, way)));
}

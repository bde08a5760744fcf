namespace Zorvik.Engine;

public abstract partial class Tween
{
    /// <summary>A delayed call.</summary>
    public static Tween Delay(ISceneNode owner, float seconds, Action action) =>
        new ValueTween<float>(owner, seconds, static () => 0, static (_, _) => { }).Then(action);

    /// <summary>Animates a plain number.</summary>
    public static Tween Value(ISceneNode owner, float from, float to, float seconds, Action<float> apply) =>
        Of(owner, TweenChannel.None, seconds, () => from, (start, way) => apply(float.Lerp(start, to, way)));

    /// <summary>Animates a property of <paramref name="target"/> from the value it has when the tween begins.</summary>
    /// <remarks><paramref name="apply"/> gets that value and the eased share of the way.</remarks>
    public static Tween Of<T>(ISceneNode target, TweenChannel channels, float seconds, Func<T> readStart, Action<T, float> apply) =>
        new ValueTween<T>(target, seconds, readStart, apply) { Channels = channels };

    private sealed class ValueTween<T>(ISceneNode owner, float duration, Func<T> readStart, Action<T, float> apply) : Tween(owner, duration)
    {
        private T start = default!;

        private protected override void Begin() => start = readStart();

        private protected override void Show(float time) => apply(start, time >= Duration ? 1 : Easing(MathF.Max(time, 0) / Duration));
    }
}

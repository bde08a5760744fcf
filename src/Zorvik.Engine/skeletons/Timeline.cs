namespace Zorvik.Engine;

/// <summary>The values that one channel of one bone or part takes during an animation.</summary>
internal sealed class Timeline(int target, Channel channel, Timeline.Key[] keys)
{
    /// <summary>The ease leads up to the key; without one the curve runs smoothly through its neighbours.</summary>
    public readonly record struct Key(float Time, float Value, Easing? Ease = null);

    public int Target { get; } = target;

    public Channel Channel { get; } = channel;

    public float ValueAt(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length || Channel == Channel.Image)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        var progress = (time - from.Time) / (to.Time - from.Time);
        return to.Ease is { } ease
            ? float.Lerp(from.Value, to.Value, ease(progress))
            : Smooth(from.Value, to.Value, SlopeAt(next - 1), SlopeAt(next), progress);
    }

    private static float Smooth(float from, float to, float fromSlope, float toSlope, float t)
    {
        var rise = to - from;
        return from + t * (fromSlope + t * (3 * rise - 2 * fromSlope - toSlope + t * (fromSlope + toSlope - 2 * rise)));
    }

    /// <summary>Per key. A curve that ends where it began is a cycle; peaks and holds are flat, so nothing overshoots.</summary>
    private float SlopeAt(int index)
    {
        var last = keys.Length - 1;
        var isCycle = keys[0].Value == keys[last].Value;
        var before = Rise(index > 0 ? index : isCycle ? last : 1);
        var after = Rise(index < last ? index + 1 : isCycle ? 1 : last);
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float Rise(int index) => keys[index].Value - keys[index - 1].Value;
}

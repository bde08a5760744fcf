namespace Zorvik.Engine;

/// <summary>A value for every channel of a skeleton's bones and parts.</summary>
public sealed class SkeletonPose
{
    private const int ChannelCount = (int)Channel.Image + 1;

    private readonly float[] values;

    internal SkeletonPose(int targets) => values = new float[targets * ChannelCount];

    /// <summary>The target is the index of a part for alpha and image, and of a bone otherwise.</summary>
    public float this[int target, Channel channel]
    {
        get => values[target * ChannelCount + (int)channel];
        set => values[target * ChannelCount + (int)channel] = value;
    }

    internal SkeletonPose Copy()
    {
        var copy = new SkeletonPose(values.Length / ChannelCount);
        copy.CopyFrom(this);
        return copy;
    }

    internal void CopyFrom(SkeletonPose other) => other.values.CopyTo(values, 0);

    /// <summary>Moves back towards an earlier pose. Bones turn the short way round; pictures are not mixed.</summary>
    internal void MixIn(SkeletonPose earlier, float weight)
    {
        for (var i = 0; i < values.Length; i++)
        {
            var difference = earlier.values[i] - values[i];
            values[i] += weight * ((Channel)(i % ChannelCount)) switch
            {
                Channel.Rotation => MathF.IEEERemainder(difference, 360),
                Channel.Image => 0,
                _ => difference,
            };
        }
    }
}

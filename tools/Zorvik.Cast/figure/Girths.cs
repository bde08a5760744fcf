namespace Zorvik.Cast;

/// <summary>The half-widths of a body of the given build. They are whole units, so that the pieces of a limb match when written.</summary>
internal readonly record struct Girths(float Build)
{
    public float Neck => Grown(13, 10);

    public float Shoulder => Grown(18, 18);

    public float Elbow => Grown(14, 10);

    public float Wrist => Grown(9, 5);

    public float Chest => Grown(42, 16);

    public float Waist => Grown(31, 28);

    public float Hip => Grown(28, 16);

    public float Knee => Grown(18, 11);

    public float Ankle => Grown(11, 5);

    private float Grown(float average, float gain) => MathF.Round(average + gain * (Build - 1));
}

namespace Zorvik.Sounds;

/// <summary>A small, warm room: damped echoes of unrelated lengths.</summary>
internal static class Reverb
{
    private const float Feedback = 0.76f;
    private const float Damping = 0.35f;
    private const int StereoSpread = 19;

    private static readonly int[] EchoFrames = [811, 941, 1049, 1151, 1277, 1399];

    public static float[] Apply(float[] dry, double amount, int side, bool isLoop)
    {
        var wet = (float[])dry.Clone();
        foreach (var frames in EchoFrames)
        {
            var line = new float[frames + side * StereoSpread];
            var damped = 0f;

            // A loop is run through once unheard, so that its end already rings in its start.
            for (int i = isLoop ? -dry.Length : 0, slot = 0; i < dry.Length; i++, slot = (slot + 1) % line.Length)
            {
                damped = float.Lerp(line[slot], damped, Damping);
                line[slot] = dry[(i + dry.Length) % dry.Length] + damped * Feedback;
                if (i >= 0)
                    wet[i] += (float)(damped * amount / EchoFrames.Length);
            }
        }

        return wet;
    }
}

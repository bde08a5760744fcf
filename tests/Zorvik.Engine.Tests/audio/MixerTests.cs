/*
 * Plays one real sound through the mixer and judges it by the loudest sample in the mixed output.
 * Each test starts sources with Play and then calls Listen, which mixes a stretch of sound and
 * moves the game clock on by the same time. Mixer and clock must advance together, because a
 * source's state is checked after the sound has been mixed.
 */
namespace Zorvik.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    private static readonly byte[] Ogg = HeadlessHost.RepositoryAssets.Read("Sounds/map_collect.ogg");

    private readonly HeadlessHost host = new();
    private readonly AudioClip clip = AudioClip.FromOgg("drop", Ogg);
    private readonly Mixer mixer;

    public MixerTests()
    {
        mixer = host.Runtime.Provide(new Mixer());
        // The samples are decoded in the background; a test that began earlier could hear silence.
        SpinWait.SpinUntil(() => clip.Samples.IsCompleted);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Volume_scales_mute_silences_and_a_crowd_of_sounds_never_clips()
    {
        // Each Listen lasts the whole clip, so one sound has ended before the next is measured.
        Play();
        var full = Listen(clip.Length);

        Play(source => source.Volume = 0.5f);
        Assert.Equal(full / 2, Listen(clip.Length), 0.001f);

        Play(source => source.Mute = true);
        Assert.Equal(0, Listen(clip.Length));

        for (var i = 0; i < 20; i++)
            Play();
        // Twenty copies at once would add up far beyond 1, yet the peak must stay loud and within
        // range.
        Assert.InRange(Listen(clip.Length), 0.9f, 1);
    }

    [Fact]
    public void A_loop_outlasts_its_clip_holds_through_the_global_pause_and_ends_with_its_object()
    {
        var source = Play(source => source.Loop = true);
        Listen(clip.Length * 3);
        Assert.True(Listen(clip.Length) > 0.1f && source.IsPlaying);

        Audio.IsPaused = true;
        Assert.Equal(0, Listen(clip.Length));
        Audio.IsPaused = false;
        Assert.True(Listen(clip.Length) > 0.1f);

        source.Object.Destroy();
        // The first hundredth of a second after the destruction is left unjudged; silence is
        // demanded from then on.
        Listen(0.01f);
        Assert.Equal(0, Listen(clip.Length));
    }

    [Fact]
    public void Twice_the_pitch_takes_half_the_time()
    {
        var source = Play(source => source.Pitch = 2);
        // At double pitch the clip ends at 0.5 of its length, so 0.6 leaves a margin.
        Listen(clip.Length * 0.6f);

        Assert.False(source.IsPlaying);
        Assert.Equal(0, Listen(clip.Length));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void A_truncated_file_is_refused(int length) =>
        Assert.Throws<InvalidDataException>(() => AudioClip.FromOgg("cut", Ogg[..length]));

    private AudioSource Play(Action<AudioSource>? setUp = null)
    {
        var source = host.Add(new AudioSource(clip));
        setUp?.Invoke(source);
        source.Play();
        return source;
    }

    /// <summary>The highest level heard in that time.</summary>
    private float Listen(float seconds)
    {
        // Eight spare frames cover rounding; multiplying by the channels after the cast keeps the
        // buffer at whole frames.
        var heard = new float[(int)(seconds * Mixer.SampleRate + 8) * Mixer.Channels];
        mixer.Mix(heard);
        host.Run(seconds);
        return heard.Max(MathF.Abs);
    }
}

/*
 * Plays effects, music and positional sounds on a headless host and inspects the resulting
 * AudioSource objects. Resources are started before the manager is added and initialised. Time
 * passes only through host.Run, so fades and clean-up can be checked at exact moments.
 */
namespace Zorvik.Tests;

public sealed class SoundsManagerTests : IDisposable
{
    private const string Tap = "Sounds/tap_interface";
    private const string Theme = "Sounds/theme_map";

    private readonly HeadlessHost host = new();
    private readonly SoundsManager sounds;

    public SoundsManagerTests()
    {
        host.StartResources();
        sounds = host.Add(new SoundsManager());
        sounds.Init();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_cached_effect_reuses_its_source_and_an_overlapping_one_cleans_up_after_itself()
    {
        var kept = sounds.PlayFX(Tap);
        Assert.Same(kept, sounds.PlayFX(Tap));
        Assert.NotSame(sounds.PlayFX(Tap, cache: false), sounds.PlayFX(Tap, cache: false));

        host.Run(1);
        // The two uncached sources have ended and removed themselves within the second; the cached
        // one stays for reuse.
        Assert.Same(kept, Assert.Single(host.Root.FindAll<AudioSource>()));
    }

    [Fact]
    public void The_two_switches_mute_their_own_sources()
    {
        // Set before playing, so a new source must pick up the switch by itself. The calls further
        // down update sources that already exist.
        SoundsManager.IsSfx = false;
        var (effect, music) = (sounds.PlayFX(Tap)!, sounds.PlayMusic(Theme)!);
        Assert.Equal((true, false), (effect.Mute, music.Mute));

        (SoundsManager.IsSfx, SoundsManager.IsMusic) = (true, false);
        sounds.OnMuteSFX();
        sounds.OnMuteMusic();
        Assert.Equal((false, true), (effect.Mute, music.Mute));
    }

    [Fact]
    public void Music_fades_in_and_out_and_playing_it_again_cancels_its_stop()
    {
        var music = sounds.PlayMusic(Theme)!;
        host.Run(0.5f);
        // Half of the full 0.5 after half a second: the fade takes one second.
        Assert.Equal(0.25f, music.Volume, 0.01f);

        sounds.Stop(Theme);
        host.Run(0.5f);
        Assert.Same(music, sounds.PlayMusic(Theme));
        // Runs well past the moment when the cancelled stop would have silenced the music.
        host.Run(2);
        Assert.Equal((true, 0.5f), (music.IsPlaying, music.Volume));

        sounds.Stop(Theme);
        host.Run(1.1f);
        Assert.False(music.IsPlaying);
    }

    [Fact]
    public void A_positional_sound_lasts_its_clip_its_duration_or_for_ever()
    {
        ResourceEngine.PlayAudio(Tap, Vector2.One, volume: 1);
        ResourceEngine.PlayAudioLoop(Tap, Vector2.One, duration: 2, volume: 1);
        ResourceEngine.PlayAudioLoop(Tap, Vector2.One, volume: 1);
        Assert.Throws<ArgumentException>(() => ResourceEngine.PlayAudioLoop(Tap, Vector2.One, duration: 0, volume: 1));

        // All three sound at first. After 1.1 seconds the single clip is over, and after 2.2 the
        // loop of 2 seconds is too, leaving the endless one.
        foreach (var playing in (int[])[3, 2, 1])
        {
            Assert.Equal(playing, host.Root.FindAll<AudioSource>().Count(source => source.IsPlaying));
            host.Run(1.1f);
        }
    }
}

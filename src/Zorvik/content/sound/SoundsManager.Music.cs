namespace Zorvik.Managers;

public sealed partial class SoundsManager
{
    private const float MusicLevel = 0.5f;
    private const float MusicFadeTime = 1;

    /// <summary>Seconds; music this short is a jingle and plays to its end.</summary>
    private const float LongestJingle = 3;

    private List<AudioSource> music = [];

    public static bool IsMusic
    {
        get => StoredSettings.GetInt(SavePrefKeys.IsMusicKey, 1) > 0;
        set => StoredSettings.SetInt(SavePrefKeys.IsMusicKey, value ? 1 : 0);
    }

    /// <summary>Starts a piece from its beginning and fades it in; whatever else is playing goes on until it is stopped.</summary>
    public AudioSource? PlayMusic(string audioAsset, bool doLoop = true, bool permanent = false) =>
        Fetch(audioAsset) is { } clip ? PlayMusicClip(clip, mute: !IsMusic, volume: 1, doLoop, cache: permanent, permanent: false) : null;

    public AudioSource PlayMusicClip(AudioClip clip, bool mute, float volume, bool doLoop, bool cache, bool permanent)
    {
        // A piece that neither loops nor is cached has removed its own source by now.
        music.RemoveAll(source => source.IsDestroyed);

        var source = FindSource(music, clip);
        if (source is null)
            music.Add(source = Play(clip, Vector2.Zero, mute, volume * MusicLevel, doLoop, cache, permanent));
        else
            source.Play();

        source.Volume = 0;
        source.FadeVolumeTo(volume * MusicLevel, MusicFadeTime);
        return source;
    }

    /// <summary>Fades a piece of music out; effects are left alone.</summary>
    public void Stop(string audioAsset) => Stop(clips.GetValueOrDefault(audioAsset));

    public void Stop(AudioClip? clip)
    {
        if (FindSource(music, clip) is { Clip.Length: > LongestJingle } source)
            source.FadeVolumeTo(0, MusicFadeTime).Then(source.Stop);
    }

    public void Pause(string audioAsset) => Pause(clips.GetValueOrDefault(audioAsset));

    public void Pause(AudioClip? clip) => FindSource(music, clip)?.Pause();

    public void Resume(string audioAsset) => Resume(clips.GetValueOrDefault(audioAsset));

    public void Resume(AudioClip? clip) => FindSource(music, clip)?.Resume();

    public void RemoveSource(string audioAsset) => RemoveSource(GetClip(audioAsset));

    public void RemoveSource(AudioClip? clip)
    {
        while (FindSource(music, clip) is { } source)
        {
            music.Remove(source);
            source.Remove();
        }
    }

    public void OnChangeVolumeMusic(float volume) => music.ForEach(source => source.Volume = volume);

    public void OnMuteMusic() => music.ForEach(source => source.Mute = !IsMusic);
}

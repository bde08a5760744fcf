namespace Zorvik.Managers;

/// <summary>Plays the game's effects and music, and applies the player's two sound switches.</summary>
public sealed partial class SoundsManager : Component
{
    // Null stands for a clip that is known to be absent.
    private Dictionary<string, AudioClip?> clips = [];
    private List<AudioSource> sfx = [];

    public static bool IsSfx
    {
        get => StoredSettings.GetInt(SavePrefKeys.IsSfxKey, 1) > 0;
        set => StoredSettings.SetInt(SavePrefKeys.IsSfxKey, value ? 1 : 0);
    }

    public void Init() => (clips, sfx, music) = ([], [], []);

    /// <summary>A cached effect has a single source, which restarts; an uncached one may overlap itself.</summary>
    public AudioSource? PlayFX(string audioAsset, bool doLoop = false, bool cache = true) =>
        Fetch(audioAsset) is { } clip ? PlayFXClip(clip, mute: !IsSfx, volume: 1, doLoop, cache) : null;

    public AudioSource PlayFXClip(AudioClip clip, bool mute, float volume, bool doLoop, bool cache)
    {
        if (cache && FindSource(sfx, clip) is { } kept)
        {
            kept.Play();
            return kept;
        }

        var source = Play(clip, Vector2.Zero, mute, volume, doLoop, cache, permanent: false);
        if (cache)
            sfx.Add(source);
        return source;
    }

    public AudioSource Play(AudioClip clip, Vector2 point, bool mute, float volume, bool doLoop, bool cache, bool permanent) =>
        Play(clip, point, mute, volume, pitch: 1, doLoop, cache, permanent);

    /// <summary>Starts a new source, which removes itself at the clip's end unless it loops or is cached.</summary>
    public AudioSource Play(AudioClip clip, Vector2 point, bool mute, float volume, float pitch, bool doLoop, bool cache, bool permanent)
    {
        var holder = permanent ? Object : Object.AddChild(new SceneObject($"Audio: {clip.Name}") { WorldPosition = point });
        var source = holder.Add(new AudioSource(clip) { Volume = volume, Mute = mute, Pitch = pitch, Loop = doLoop });
        source.Play();
        if (!doLoop && !cache)
            source.After(clip.Length, permanent ? source.Remove : holder.Destroy);
        return source;
    }

    /// <summary>Pauses all audio of the application until <see cref="ResumeAll"/>.</summary>
    public void StopAll() => Audio.IsPaused = true;

    public void ResumeAll() => Audio.IsPaused = false;

    /// <summary>Remembers a clip that is absent, too.</summary>
    public AudioClip? GetClip(string audioAsset) => clips[audioAsset] = Fetch(audioAsset);

    public void OnChangeVolumeSFX(float volume) => sfx.ForEach(source => source.Volume = volume);

    public void OnMuteSFX() => sfx.ForEach(source => source.Mute = !IsSfx);

    private static AudioSource? FindSource(List<AudioSource> sources, AudioClip? clip) => sources.Find(source => source.Clip == clip);

    private AudioClip? Fetch(string audioAsset)
    {
        if (clips.TryGetValue(audioAsset, out var known))
            return known;
        return ResourceEngine.Load<AudioClip>(audioAsset) is { } loaded ? clips[audioAsset] = loaded : null;
    }
}

namespace Zorvik.Engine;

/// <summary>Plays one clip. Whether it is playing follows frame time, so the game behaves alike with and without a sound device.</summary>
public sealed class AudioSource(AudioClip clip) : Component
{
    private Voice? voice;
    private float played;
    private bool isPaused;

    public AudioClip Clip { get; } = clip;

    public float Volume { get; set; } = 1;

    public bool Mute { get; set; }

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Plays from the beginning.</summary>
    public void Play()
    {
        if (IsDestroyed)
            return;

        Stop();
        IsPlaying = true;
        voice = new Voice(Clip);
        UpdateVoice();
        Runtime.Current.TryGet<Mixer>()?.Add(voice);
    }

    public void Stop()
    {
        voice?.IsStopped = true;
        (voice, played, IsPlaying, isPaused) = (null, 0, false, false);
    }

    public void Pause()
    {
        isPaused |= IsPlaying;
        IsPlaying = false;
    }

    /// <summary>Goes on after <see cref="Pause"/>; a stopped source plays from the beginning.</summary>
    public void Resume()
    {
        if (isPaused)
            (IsPlaying, isPaused) = (true, false);
        else if (!IsPlaying)
            Play();
    }

    /// <summary>A linear fade, which replaces one that is running.</summary>
    public Tween FadeVolumeTo(float volume, float seconds) =>
        Tween.Of(this, TweenChannel.Volume, seconds, () => Volume, (from, way) => Volume = float.Lerp(from, volume, way))
            .Eased(Ease.Linear);

    protected override void OnLateFrame()
    {
        UpdateVoice();
        if (!IsPlaying || Loop || Audio.IsPaused)
            return;

        played += FrameTime.RealDelta * Pitch;
        IsPlaying = played < Clip.Length;
    }

    protected override void OnDisabled() => Stop();

    private void UpdateVoice()
    {
        if (voice is not null)
            (voice.Gain, voice.Pitch, voice.Loop, voice.IsPaused) = (Mute ? 0 : Volume, Pitch, Loop, isPaused);
    }
}

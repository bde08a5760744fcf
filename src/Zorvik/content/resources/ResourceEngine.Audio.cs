namespace Kavrin;

// Sounds at a world position. They ignore the player's sound switches: the game's own sounds go through the sound manager.
public sealed partial class ResourceEngine
{
    private const float PlaysOnce = 0;
    private const float LoopsForEver = -1;

    public static Routine PlayAudio(string filter, Vector2 position, float volume) => StartAudio(filter, position, PlaysOnce, volume);

    /// <summary>Loops until somebody destroys the sound's object.</summary>
    public static Routine PlayAudioLoop(string filter, Vector2 position, float volume) =>
        StartAudio(filter, position, LoopsForEver, volume);

    /// <summary>Loops for <paramref name="duration"/> seconds.</summary>
    public static Routine PlayAudioLoop(string filter, Vector2 position, float duration, float volume) => duration > 0
        ? StartAudio(filter, position, duration, volume)
        : throw new ArgumentException("duration cannot be equal to or less than 0", nameof(duration));

    /// <summary>Stops the routine that would remove the sound; a sound that has started plays on.</summary>
    public static void StopAudio(Routine routine) => routine.Stop();

    private static Routine StartAudio(string filter, Vector2 position, float duration, float volume) =>
        Engine.StartRoutine(Engine.AudioRoutine(Load<AudioClip>(filter), position, duration, volume));

    private IEnumerator<Wait> AudioRoutine(AudioClip? clip, Vector2 position, float duration, float volume)
    {
        if (clip is null)
            yield break;

        var sound = new SceneObject(clip.Name) { WorldPosition = position };
        sound.SetParent(GroupPool ? Object : Runtime.Current.Root, keepScreenPlacing: true);
        sound.Add(new AudioSource(clip) { Volume = volume, Loop = duration != PlaysOnce }).Play();
        if (duration == LoopsForEver)
            yield break;

        yield return Wait.Seconds(duration == PlaysOnce ? clip.Length : duration);
        sound.Destroy();
        FreeUnused();
    }
}

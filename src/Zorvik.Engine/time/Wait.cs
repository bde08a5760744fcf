namespace Zorvik.Engine;

/// <summary>What a routine yields to say when it goes on. Every wait lasts until the next frame at least.</summary>
public readonly struct Wait
{
    private Wait(float duration, bool isReal, Func<bool>? condition) => (Duration, IsReal, Condition) = (duration, isReal, condition);

    public static Wait Frame => default;

    internal float Duration { get; }

    internal bool IsReal { get; }

    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(seconds, isReal: false, null);

    public static Wait RealSeconds(float seconds) => new(seconds, isReal: true, null);

    public static Wait Until(Func<bool> condition) => new(0, isReal: false, condition);

    /// <summary>Until another routine or a tween has ended.</summary>
    public static Wait For(Job job) => Until(() => !job.IsAlive);

    public static Wait For(Task task) => Until(() => task.IsCompleted);
}

namespace Zorvik.Cast;

/// <summary>What a character does on the map: her apparatus, her exercise, and how she rests.</summary>
internal abstract class Act
{
    private const float IdleSeconds = 3.2f;
    private const float ActivationSeconds = 1.6f;

    /// <summary>Screen units per drawing unit; tall apparatus gets less.</summary>
    public virtual float Scale => 0.46f;

    /// <summary>The moment of the exercise that makes the best still picture.</summary>
    public virtual float Highlight => 0.5f;

    public abstract IReadOnlyList<Prop> Props { get; }

    /// <summary>The apparatus alone, for upgrade pictures and icons.</summary>
    public abstract Art Emblem { get; }

    public virtual IReadOnlyList<Clip> Clips =>
    [
        new("idle", IdleSeconds, Idle),
        new("action", Seconds, Action),
        new("activation", ActivationSeconds, Greet, Loops: false) { PopsIn = true },
    ];

    /// <summary>One pass of the exercise.</summary>
    protected abstract float Seconds { get; }

    public abstract Pose Action(float phase);

    /// <summary>Close to the start of the exercise, so that one blends into the other.</summary>
    public abstract Pose Idle(float phase);

    /// <summary>The few units by which a resting body sinks as it breathes.</summary>
    protected static float Breath(float phase) => 4 * Swell(2 * phase);

    protected static Pose Resting(Pose pose, float phase) => pose.Looking(Mood.Smile, 3.5f * Wave(phase));

    protected static Mood Straining(float load) => load > 0.4f ? Mood.Effort : Mood.Smile;

    protected virtual Pose Greet(float phase)
    {
        var rest = Idle(0);
        var gesture = Props.Any(prop => prop.Hand == Side.Right) ? Gesture.Fist : Gesture.Open;
        var waving = rest.Arm(Side.Right, 104, 152 + 18 * Wave(3 * phase), gesture).Looking(Mood.Joy, -6);
        return rest.Towards(waving, Hold(phase, 0.1f, 0.3f, 0.8f, 1));
    }
}

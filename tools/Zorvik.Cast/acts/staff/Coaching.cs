namespace Zorvik.Cast;

/// <summary>The instructor: waits with her stopwatch, and once hired drives the athletes on.</summary>
internal sealed class Coaching : Act
{
    private const float TurnSeconds = 0.5f;

    public override float Scale => 0.43f;

    public override float Highlight => 0.25f;

    public override IReadOnlyList<Prop> Props { get; } =
    [
        new("shadow", FloorShadow(0, 130)),
        Prop.Held(Side.Left, "stopwatch", Gear.Stopwatch().At(30, 0, 90)),
    ];

    public override Art Emblem => Gear.Stopwatch();

    public override IReadOnlyList<Clip> Clips =>
    [
        .. base.Clips,
        new("idle2", 3, Timing),
        new("actionIn", TurnSeconds, phase => Idle(0).Towards(Action(0), Ramp(phase, 0, 1)), Loops: false),
        new("actionOut", TurnSeconds, phase => Action(0).Towards(Idle(0), Ramp(phase, 0, 1)), Loops: false),
    ];

    protected override float Seconds => 1.6f;

    public override Pose Action(float phase)
    {
        var (beat, knee) = (Swell(2 * phase), phase < 0.5f ? Side.Left : Side.Right);
        return Pose.Standing(View.Front, -(int)knee * 10 * beat, 18 - 16 * beat, -3 * beat)
            .Foot(knee, (int)knee * (44 + 8 * beat), Physique.AnkleY - 70 * beat, 30 * beat)
            .Arm(Side.Left, -40, -156)
            .Arm(Side.Right, 70 + 70 * beat, 168 - 10 * beat)
            .Looking(knee == Side.Left ? Mood.Joy : Mood.Effort, -5 * beat);
    }

    public override Pose Idle(float phase) =>
        Resting(Pose.Standing(View.Front, 5 * Wave(phase), Breath(phase), -Wave(phase)).HandOnHip(Side.Right), phase);

    /// <summary>She checks the watch and taps a foot.</summary>
    private Pose Timing(float phase)
    {
        var (rest, look) = (Idle(phase), Hold(phase, 0.05f, 0.25f, 0.75f, 0.95f));
        var tap = look * Swell(6 * phase);
        return rest.Arm(Side.Left, -14 - 22 * look, -6 - 146 * look)
            .Foot(Side.Right, 44, Physique.AnkleY - 3 * tap, -20 * tap)
            .Looking(Mood.Smile, -10 * look);
    }
}

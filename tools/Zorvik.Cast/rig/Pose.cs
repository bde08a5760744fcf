using System.Collections.Immutable;

namespace Zorvik.Cast;

/// <summary>One moment of a body and its props. Place the hips first: limbs given by angles start from where the body is.</summary>
internal sealed record Pose(View View, Vector2 Hips, float Lean)
{
    /// <summary>Degrees clockwise from upright, whatever the lean.</summary>
    public float HeadTilt { get; init; }

    /// <summary>Degrees clockwise by which the hips are swung from the waist; more than 0 puts the weight on the left leg.</summary>
    public float HipTilt { get; init; }

    /// <summary>The biceps bulge on a bent arm that makes a fist.</summary>
    public bool IsFlexing { get; init; }

    public Mood Mood { get; init; }

    /// <summary>Degrees by which tails of hair are blown to the left.</summary>
    public float Wind { get; init; }

    public Limb LeftArm { get; init; }

    public Limb RightArm { get; init; }

    public Limb LeftLeg { get; init; }

    public Limb RightLeg { get; init; }

    public ImmutableDictionary<string, Placement> Props { get; init; } = [];

    /// <summary>Feet planted, arms hanging; the hips are <paramref name="drop"/> below standing height.</summary>
    public static Pose Standing(View view, float x = 0, float drop = 0, float lean = 0) =>
        new Pose(view, new(x, Physique.StandingHipsY + drop), lean)
            .Foot(Side.Left, view == View.Front ? -44 : -40)
            .Foot(Side.Right, view == View.Front ? 44 : 36)
            .Arm(Side.Left, -14, -6)
            .Arm(Side.Right, 14, view == View.Front ? 6 : 22);

    /// <summary>A point given from the hips of the upright body.</summary>
    public Vector2 OnBody(Vector2 point) => Vector2.Transform(point, new Placement(Hips, Lean).Matrix);

    /// <summary>A point given like those of <see cref="OnBody"/>, which swings with the hips.</summary>
    public Vector2 OnHips(Vector2 point) =>
        OnBody(Vector2.Transform(point - Physique.Waist, new Placement(Physique.Waist, HipTilt).Matrix));

    public Vector2 Shoulder(Side side) => OnBody(Physique.Shoulder(View, side));

    public Vector2 Hip(Side side) => OnHips(Physique.Hip(View, side));

    public Limb ArmOn(Side side) => side == Side.Left ? LeftArm : RightArm;

    public Limb LegOn(Side side) => side == Side.Left ? LeftLeg : RightLeg;

    public bool Flexes(Side side) =>
        IsFlexing && ArmOn(side) is { Gesture: Gesture.Fist } arm && Vector2.Distance(Shoulder(side), arm.Tip) < Physique.FlexedReach;

    /// <summary>By the headings of upper arm and forearm: 0 is down, 90 to the right, -90 to the left.</summary>
    public Pose Arm(Side side, float upper, float lower, Gesture gesture = Gesture.Fist) =>
        WithArm(side, Limb.Pointing(Shoulder(side), Physique.UpperArm, upper, Physique.Forearm, lower) with { Gesture = gesture });

    /// <summary>Both arms alike, mirrored: the headings are those of the right one.</summary>
    public Pose Arms(float upper, float lower, Gesture gesture = Gesture.Fist) =>
        Arm(Side.Left, -upper, -lower, gesture).Arm(Side.Right, upper, lower, gesture);

    public Pose Hand(Side side, Vector2 at, float bend, Gesture gesture = Gesture.Fist) =>
        WithArm(side, new Limb(at, bend, Gesture: gesture));

    public Pose HandOnHip(Side side) =>
        Hand(side, OnHips(new((int)side * (View == View.Front ? 52 : 42), -42)), -(int)side, Gesture.Resting);

    public Pose Leg(Side side, float upper, float lower, float toe = 0) =>
        WithLeg(side, Limb.Pointing(Hip(side), Physique.Thigh, upper, Physique.Shin, lower) with { Toe = toe });

    /// <summary>Knees point forwards on a turned body, and half outwards on one that faces the viewer.</summary>
    public Pose Foot(Side side, float x, float y = Physique.AnkleY, float toe = 0, float? bend = null) =>
        WithLeg(side, new Limb(new(x, y), bend ?? (View == View.Front ? -0.5f * (int)side : -1), toe));

    public Pose Swayed(float hipTilt) => this with { HipTilt = hipTilt };

    public Pose Looking(Mood mood, float tilt = 0, float wind = 0) => this with { Mood = mood, HeadTilt = tilt, Wind = wind };

    public Pose With(string prop, Placement placement) => this with { Props = Props.SetItem(prop, placement) };

    public Pose With(string prop, Vector2 at, float angle = 0) => With(prop, new Placement(at, angle));

    /// <summary>Part of the way to another pose; props stay where this one has them.</summary>
    public Pose Towards(Pose other, float amount) => this with
    {
        Hips = Lerp(Hips, other.Hips, amount),
        Lean = Lerp(Lean, other.Lean, amount),
        HipTilt = Lerp(HipTilt, other.HipTilt, amount),
        HeadTilt = Lerp(HeadTilt, other.HeadTilt, amount),
        Wind = Lerp(Wind, other.Wind, amount),
        Mood = amount < 0.5f ? Mood : other.Mood,
        LeftArm = LeftArm.Towards(other.LeftArm, amount),
        RightArm = RightArm.Towards(other.RightArm, amount),
        LeftLeg = LeftLeg.Towards(other.LeftLeg, amount),
        RightLeg = RightLeg.Towards(other.RightLeg, amount),
    };

    private Pose WithArm(Side side, Limb arm) => side == Side.Left ? this with { LeftArm = arm } : this with { RightArm = arm };

    private Pose WithLeg(Side side, Limb leg) => side == Side.Left ? this with { LeftLeg = leg } : this with { RightLeg = leg };
}

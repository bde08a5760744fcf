/*
 * Chains Pose's steps into stances that the picture classes draw. The standing ones start from
 * Relaxed or Astride, which settle hips and feet, and then add arms and a look; Leaping and
 * Sprinting set the hips and both legs themselves. A property builds its pose anew on each read,
 * and callers adapt the result with further steps or a with expression.
 */
namespace Zorvik.Cast;

/// <summary>The poses that characters strike for pictures.</summary>
internal static class Poses
{
    public static Pose Waving => Relaxed().HandOnHip(Side.Left).Arm(Side.Right, 52, 160, Gesture.Open).Looking(Mood.Smile, -6, 6);

    /// <summary>
    /// The with expression applies to the result of the whole chain, so it must stay last.
    /// </summary>
    public static Pose Flexing =>
        Relaxed().HandOnHip(Side.Left).Arm(Side.Right, 86, 190).Looking(Mood.Wink, -7, 6) with { IsFlexing = true };

    public static Pose Mighty =>
        Astride().Arm(Side.Left, -98, -194).Arm(Side.Right, 88, 188).Looking(Mood.Smile, -4) with { IsFlexing = true };

    public static Pose Cheering => Astride().Arm(Side.Left, -134, -160).Arm(Side.Right, 122, 156).Looking(Mood.Joy, -6, 10);

    public static Pose Victorious => Relaxed().HandOnHip(Side.Left).Arm(Side.Right, 124, 166).Looking(Mood.Smile, -7, 10);

    public static Pose Presenting => Relaxed().HandOnHip(Side.Left).Arm(Side.Right, 18, 122, Gesture.Offering).Looking(Mood.Smile, -5);

    public static Pose Approving => Relaxed().HandOnHip(Side.Left).Arm(Side.Right, 20, 112, Gesture.ThumbUp).Looking(Mood.Smile, -6, 6);

    /// <summary>
    /// Weight and hip hand are both on the right here, which leaves the left arm free for the
    /// gesture.
    /// </summary>
    public static Pose Winning =>
        Relaxed(Side.Right).HandOnHip(Side.Right).Arm(Side.Left, -42, -168, Gesture.Victory).Looking(Mood.Smile, 6, 8);

    public static Pose Dejected => Relaxed().Arms(14, 112, Gesture.Offering).Looking(Mood.Sad, 10);

    /// <summary>
    /// Up is negative, so hips at -400 are 128 higher than Sprinting's -272.
    /// </summary>
    public static Pose Leaping => new Pose(View.Front, new(0, -400), -4).Swayed(-8)
        .Arms(124, 142, Gesture.Open)
        .Leg(Side.Left, -16, -12, 40)
        .Leg(Side.Right, 52, -34, 74)
        .Looking(Mood.Joy, -6, 16);

    public static Pose Sprinting => new Pose(View.Turned, new(0, -272), 13)
        .Leg(Side.Left, 74, -16, 24)
        .Leg(Side.Right, -24, -52, 62)
        .Arm(Side.Left, -66, 10)
        .Arm(Side.Right, 52, 140)
        .Looking(Mood.Smile, 3, 34);

    /// <summary>The weight on one leg: that hip rises and its shoulder drops, and the other leg rests on its toes.</summary>
    public static Pose Relaxed(Side weight = Side.Left)
    {
        // The two sides are opposite numbers, so one sign mirrors the whole stance and its
        // negation names the other leg. With Left as -1, the left foot lands at -20 and the right
        // at 70.
        var sign = (int)weight;
        return Pose.Standing(View.Front, sign * 6, 2, sign * 4).Swayed(sign * -15)
            .Foot(weight, sign * 20, bend: 0)
            .Foot((Side)(-sign), sign * -70, Physique.AnkleY - 13, 18, sign * -0.3f);
    }

    /// <summary>The same gesture of the right arm, with room for a partner on the left.</summary>
    public static Pose Paired(Pose pose) => (pose with { Lean = -1, HeadTilt = 4 }).Arm(Side.Left, -4, 2);

    /// <summary>
    /// The bends have opposite signs so that the legs mirror each other.
    /// </summary>
    public static Pose Astride() =>
        Pose.Standing(View.Front, 0, 5, -2).Swayed(7).Foot(Side.Left, -68, bend: 0.2f).Foot(Side.Right, 70, bend: -0.2f);
}

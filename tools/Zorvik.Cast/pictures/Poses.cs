namespace Zorvik.Cast;

/// <summary>The poses that characters strike for pictures.</summary>
internal static class Poses
{
    public static Pose Waving => Relaxed().HandOnHip(Side.Left).Arm(Side.Right, 58, 158, open: true).Looking(Mood.Smile, -6);

    public static Pose Proud => Astride().HandOnHip(Side.Left).HandOnHip(Side.Right).Looking(Mood.Smile, 5);

    public static Pose Flexing => Relaxed().HandOnHip(Side.Left).Arm(Side.Right, 84, 186).Looking(Mood.Wink, -7);

    public static Pose Mighty => Astride().Arms(88, 184).Looking(Mood.Smile, 4);

    public static Pose Cheering => Astride().Arms(128, 158).Looking(Mood.Joy, -4);

    public static Pose Victorious => Relaxed().HandOnHip(Side.Left).Arm(Side.Right, 124, 166).Looking(Mood.Smile, -7);

    public static Pose Presenting => Relaxed().HandOnHip(Side.Left).Arm(Side.Right, 30, 116, open: true).Looking(Mood.Smile, -5);

    public static Pose Dejected => Pose.Standing(View.Front, 0, 4, 2).Arms(8, -14).Looking(Mood.Sad, 9);

    public static Pose Leaping => new Pose(View.Front, new(0, -400), -4)
        .Arms(124, 142, open: true)
        .Leg(Side.Left, -16, -12, 40)
        .Leg(Side.Right, 52, -34, 74)
        .Looking(Mood.Joy, -6, 16);

    public static Pose Sprinting => new Pose(View.Turned, new(0, -272), 13)
        .Leg(Side.Left, 74, -16, 24)
        .Leg(Side.Right, -24, -52, 62)
        .Arm(Side.Left, -66, 10)
        .Arm(Side.Right, 52, 140)
        .Looking(Mood.Smile, 3, 34);

    /// <summary>The weight on one leg.</summary>
    public static Pose Relaxed() => Pose.Standing(View.Front, -10, 1, 3).Foot(Side.Left, -30, bend: 0.2f).Foot(Side.Right, 62, bend: -0.2f);

    public static Pose Astride() => Pose.Standing(View.Front, 0, 2).Foot(Side.Left, -64, bend: 0.2f).Foot(Side.Right, 64, bend: -0.2f);
}

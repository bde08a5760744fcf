namespace Zorvik.Cast;

/// <summary>How a body is turned: to the viewer, or three-quarters to the right.</summary>
internal enum View
{
    Front,
    Turned,
}

/// <summary>As seen on screen; a turned body has its left limbs nearer to the viewer.</summary>
internal enum Side
{
    Left = -1,
    Right = 1,
}

/// <summary>The measurements of the one body that everyone shares, in drawing units: about 630 tall, the floor at y = 0.</summary>
internal static class Physique
{
    public const float UpperArm = 88;

    /// <summary>To the middle of the hand.</summary>
    public const float Forearm = 96;

    /// <summary>From shoulder to hand, when the elbow is bent to a right angle or so.</summary>
    public const float FlexedReach = 132;

    public const float Thigh = 142;
    public const float Shin = 138;
    public const float AnkleY = -28;
    public const float StandingHipsY = -306;

    /// <summary>Heads are drawn large, for portraits, and worn smaller.</summary>
    public const float HeadScale = 0.9f;

    /// <summary>The head's pivot, from the hips.</summary>
    public static Vector2 Neck => new(0, -188);

    /// <summary>The centre of the face, from the neck.</summary>
    public static Vector2 Face => new(0, -57);

    /// <summary>What the hips swing from.</summary>
    public static Vector2 Waist => new(0, -52);

    public static Vector2 Shoulder(View view, Side side) => new((int)side * (view == View.Front ? 46 : 27), -143);

    public static Vector2 Hip(View view, Side side) => new((int)side * (view == View.Front ? 23 : 11), 0);
}

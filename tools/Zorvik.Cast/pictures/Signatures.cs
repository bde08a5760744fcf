/*
 * Chooses a pose and props by the type of a member's act and draws her with them. Of is the way
 * in: it asks For, then draws either one character or a pair. Poses are adapted from Poses or
 * built here. Held props use the hand's own coordinates, the others those of the whole figure.
 */
namespace Zorvik.Cast;

/// <summary>How each athlete presents herself at full length: in a pose of her own, with something of her sport.</summary>
internal static class Signatures
{
    /// <summary>
    /// Exactly two looks make a pair, which ignores For's props and brings its own ball; otherwise
    /// the first look is drawn, so there must be at least one.
    /// </summary>
    public static Art Of(Member member)
    {
        var (pose, props) = For(member.Act);
        // Flipping the first partner makes their hands meet: HandInHand reaches to x -60, which
        // becomes 60 - 66 = -6 for her and -60 + 66 = 6 for the second.
        return member.Looks is [var first, var second]
            ? [BodyRig.Draw(first, pose).Flipped().At(-66, 0), BodyRig.Draw(second, pose).At(66, 0), MedicineBall.Leather().At(0, -34)]
            : BodyRig.Draw(member.Looks[0], pose, props);
    }

    /// <summary>
    /// An act without an arm of its own falls to the last one and presents empty-handed.
    /// </summary>
    private static (Pose Pose, Prop[] Props) For(Act act) => act switch
    {
        DumbbellCurls => (Toting(40, 164), [Held(Gear.Dumbbell(Magenta).At(0, 0, 0, 0.85f))]),
        ExerciseBike => (Poses.Winning, []),
        Treadmill => (Toting(26, 150), [Held(Gear.Bottle(Blue).At(-34, 16, 64, 0.9f))]),
        PullUps => (Poses.Flexing, []),
        RowingMachine => (Poses.Approving, []),
        BarbellSquats => (Poses.Mighty, []),
        MedicineBall => (HandInHand, []),
        BalletBarre => (EnPointe, []),
        PunchingBag => (OnGuard, [Glove(Side.Left), Glove(Side.Right)]),
        KettlebellSwings => (Toting(20, 8), [Held(Gear.Kettlebell(Violet))]),
        StepAerobics => (KneeUp, []),
        GymnasticRings => (Saluting, []),
        Juggling => (Poses.Presenting, [new("balls", Cascade())]),
        Unicycle => (Toting(22, 146), [Held(Unicycle.Parasol().At(0, 0, 32, 1.05f))]),
        HulaHoop => (Poses.Waving, [new("hoop", HulaHoop.Hoop(Oval(0, 0, 150, 176), Gold).At(0, -190))]),
        GlobeBarbell => (Poses.Victorious with { IsFlexing = true }, [Held(GlobeBarbell.Globes(116).At(0, 0, 96, 0.48f))]),
        Trampoline => (Poses.Leaping.Looking(Mood.Smile, -6, 24), []),
        _ => (Poses.Presenting, []),
    };

    private static Pose HandInHand => Pose.Standing(View.Front, 4, 3, -1).Swayed(-10)
        .Foot(Side.Left, -22, bend: 0.2f)
        .Foot(Side.Right, 40, bend: 0)
        .Hand(Side.Left, new(-60, -268), 1)
        .Arm(Side.Right, 24, 168, Gesture.Victory)
        .Looking(Mood.Smile, 5);

    /// <summary>
    /// The right foot is lifted to -192, 138 above the supporting foot at -54.
    /// </summary>
    private static Pose EnPointe => Pose.Standing(View.Front, 0, -26, -4).Swayed(-5)
        .Foot(Side.Left, -4, -54, 62, 0.1f)
        .Foot(Side.Right, 36, -192, 104, -1)
        .Arm(Side.Left, -50, -84, Gesture.Offering)
        .Arm(Side.Right, 132, 192, Gesture.Offering)
        .Looking(Mood.Smile, -9);

    private static Pose OnGuard => Poses.Astride().Arm(Side.Left, -36, -172).Arm(Side.Right, 48, 174).Looking(Mood.Smile, 6);

    /// <summary>
    /// Victorious rests its weight on the left leg, so the right is the one free to lift.
    /// </summary>
    private static Pose KneeUp => Poses.Victorious.Foot(Side.Right, 66, -150, 50, -0.8f);

    private static Pose Saluting => Poses.Relaxed(Side.Right).Arms(134, 150, Gesture.Offering).Looking(Mood.Smile, 4);

    /// <summary>One hand on her hip and something in the other.</summary>
    private static Pose Toting(float upper, float lower) => Poses.Waving.Arm(Side.Right, upper, lower);

    /// <summary>
    /// The right hand suits Toting and Victorious, which keep the left on the hip.
    /// </summary>
    private static Prop Held(Art art) => Prop.Held(Side.Right, "prop", art);

    /// <summary>
    /// InFront makes BodyRig paint the glove after the hand, so it covers it.
    /// </summary>
    private static Prop Glove(Side hand) => Prop.Held(hand, "glove", PunchingBag.Glove().At(4, 0, 0, 1.2f), Layer.InFront);

    private static Art Cascade() =>
        [Juggling.StarBall(Coral).At(160, -462), Juggling.StarBall(Gold).At(150, -546), Juggling.StarBall(Blue).At(108, -620)];
}

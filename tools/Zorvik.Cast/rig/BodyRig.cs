/*
 * Turns a look, a pose and props into bones and parts appended to a puppet. Build adds the body,
 * limb and prop bones first, then the parts from back to front, so the order of its calls decides
 * what covers what. Draw wraps this for a single character; for a pair, rigs share one puppet and
 * differ by prefix. Bone and image names get the prefix on being added, but parent names must
 * already carry it.
 */
namespace Zorvik.Cast;

/// <summary>Adds one posed character and her props to a puppet.</summary>
/// <param name="prefix">Keeps her bones and pictures apart from a partner's.</param>
internal sealed class BodyRig(Puppet puppet, Look look, Pose pose, IReadOnlyList<Prop> props, string prefix = "")
{
    /// <summary>Shoes seen from the front are shortened and point outwards.</summary>
    private const float FrontShoeLength = 0.82f;

    public static Art Draw(Look look, Pose pose, params Prop[] props)
    {
        var puppet = new Puppet();
        new BodyRig(puppet, look, pose, props).Build(Puppet.Root);
        return puppet.Draw();
    }

    /// <param name="bounce">Degrees by which tails of hair fly outwards.</param>
    public void Build(string parent, float bounce = 0)
    {
        AddBone("body", new(pose.Hips, pose.Lean), parent);
        // Subtracting the lean makes HeadTilt count from upright. With a lean of -1 and a tilt of
        // 4 the neck turns 5, and -1 + 5 gives 4.
        AddBone("neck", new(Physique.Neck, pose.HeadTilt - pose.Lean), prefix + "body");
        AddBone("head", new(Physique.Face, 0, Physique.HeadScale, Physique.HeadScale), prefix + "neck");
        AddBone("hips", new(Physique.Waist, pose.HipTilt), prefix + "body");
        AddLimbBones(Side.Left, parent);
        AddLimbBones(Side.Right, parent);
        foreach (var prop in props)
        {
            // A held prop moves with its hand's bone; any other is placed in the parent's
            // coordinates.
            AddBone(prop.Name, PlacementOf(prop), prop.Hand is { } hand ? $"{prefix}hand{hand}" : parent);
        }

        AddProps(Layer.Behind);
        AddBackHair(bounce);
        AddBodyParts();
        AddProps(Layer.InFront);
    }

    private void AddBodyParts()
    {
        if (pose.View == View.Front)
        {
            AddFacingParts();
        }
        else
        {
            AddTurnedParts();
        }
    }

    private void AddFacingParts()
    {
        // Forearms come last so that hands can lie over hips, torso and head, while the upper arms
        // stay behind the torso.
        AddLeg(Side.Right, isBehind: true);
        AddProps(Layer.BetweenLegs);
        AddLeg(Side.Left, isBehind: true);
        AddUpperArm(Side.Right, isBehind: true);
        AddUpperArm(Side.Left, isBehind: true);
        AddTorso();
        AddHips();
        AddHead();
        AddForearm(Side.Right);
        AddForearm(Side.Left);
    }

    /// <summary>The near leg lies over the hips, unless a skirt hangs from them.</summary>
    private void AddTurnedParts()
    {
        AddUpperArm(Side.Right, isBehind: true);
        AddForearm(Side.Right);
        AddLeg(Side.Right, isBehind: true);
        AddProps(Layer.BetweenLegs);
        AddTorso();
        // Both branches add the same pieces; the order differs, and so does the thigh image that
        // isBehind selects.
        if (look.Outfit.Skirt == Skirt.None)
        {
            AddHips();
            AddLeg(Side.Left, isBehind: false);
        }
        else
        {
            AddLeg(Side.Left, isBehind: true);
            AddHips();
        }

        AddHead();
        AddUpperArm(Side.Left, isBehind: false);
        AddForearm(Side.Left);
    }

    private void AddTorso() => AddPart("body", "body", () => TorsoArt.Draw(look, pose.View));

    /// <summary>
    /// The hips bone already sits at the waist, so the art is shifted back by the waist's height.
    /// </summary>
    private void AddHips() => AddPart("hips", "hips", () => HipsArt.Draw(look, pose.View).At(0, -Physique.Waist.Y));

    private void AddHead()
    {
        // The mood is part of the image name, so different faces do not share one picture.
        AddPart("head", $"head{pose.Mood}", () => HeadArt.Draw(look, pose.Mood));
        AddProps(Layer.UnderHands);
    }

    private void AddLimbBones(Side side, string parent)
    {
        var (arm, leg) = (pose.ArmOn(side), pose.LegOn(side));
        // The pose stores where the hand ends up; the elbow is worked out from it to learn the
        // forearm's direction.
        var elbow = arm.Joint(pose.Shoulder(side), Physique.UpperArm, Physique.Forearm);
        var facing = pose.View == View.Front ? (int)side : 1;
        // Hands and feet hang from the parent, not from their limbs, so they stay where the pose
        // puts them. Forearm and shin name them as the bone to reach.
        AddBone($"hand{side}", new(arm.Tip, Placement.Between(elbow, arm.Tip, 1).Angle, ScaleY: facing), parent);
        AddBone($"arm{side}", new(Physique.Shoulder(pose.View, side)), prefix + "body", Physique.UpperArm);
        AddBone($"forearm{side}", Placement.Origin with { Bend = arm.Bend }, $"{prefix}arm{side}", Physique.Forearm, $"{prefix}hand{side}");
        // In the front view facing is the side's sign, which flips one shoe and its toe angle so
        // that the two mirror each other.
        AddBone($"foot{side}", new(leg.Tip, leg.Toe * facing, pose.View == View.Front ? facing * FrontShoeLength : 1), parent);
        // Hip positions are measured from the body, but this bone hangs from the hips bone at the
        // waist, hence the subtraction.
        AddBone($"thigh{side}", new(Physique.Hip(pose.View, side) - Physique.Waist), prefix + "hips", Physique.Thigh);
        AddBone($"shin{side}", Placement.Origin with { Bend = leg.Bend }, $"{prefix}thigh{side}", Physique.Shin, $"{prefix}foot{side}");
    }

    private void AddBackHair(float bounce)
    {
        var hair = look.Hair;
        // A single tail is handled as the left one and so takes the full wind.
        Side[] sides = hair.Tail is null ? [] : hair.HasTwoTails ? [Side.Left, Side.Right] : [Side.Left];
        foreach (var side in sides)
        {
            var outwards = -(int)side;
            // Subtracting part of the head's tilt lets the tail hang closer to vertical. With wind
            // 10, tilt -5 and no bounce, the left tail swings 13.5 and the right 7.5.
            var swing = pose.Wind * (side == Side.Left ? 1 : 0.4f) - pose.HeadTilt * 0.7f + bounce * outwards;
            AddBone($"tail{side}", new(hair.TailRoot * new Vector2(outwards, 1), swing, outwards), prefix + "head");
            AddPart($"tail{side}", "tail", () => hair.Tail!(look.HairColour));
        }

        if (hair.Back is { } back)
        {
            var swing = hair.IsPiledUp ? -pose.Wind * 0.12f : pose.Wind * 0.26f - pose.HeadTilt * 0.4f;
            // Bounce widens the hair as it shortens it: 10 gives 1.03 by 0.97.
            AddBone("hair", new(Vector2.Zero, swing, 1 + bounce * 0.003f, 1 - bounce * 0.003f), prefix + "head");
            AddPart("hair", "hair", () => back(look.HairColour));
        }
    }

    private void AddUpperArm(Side side, bool isBehind)
    {
        var isFlexed = pose.Flexes(side);
        // Both sides share an image name, so every variant that is drawn differently needs its
        // own.
        var image = (isBehind ? "arm" : "nearArm") + (isFlexed ? "Flexed" : "");
        AddLimbPart("arm", side, image, () => LimbArt.UpperArm(look, isBehind, isFlexed));
    }

    private void AddForearm(Side side)
    {
        var gesture = pose.ArmOn(side).Gesture;
        AddLimbPart("forearm", side, "forearm", () => LimbArt.Forearm(look));
        // A held prop is painted just before or just after its hand, so it shows only with the
        // layer UnderHands or InFront.
        AddProps(prop => prop.Hand == side && prop.Layer == Layer.UnderHands);
        AddPart($"hand{side}", gesture == Gesture.Fist ? "fist" : $"hand{gesture}", () => HandArt.Draw(look, gesture));
        AddProps(prop => prop.Hand == side && prop.Layer == Layer.InFront);
    }

    private void AddLeg(Side side, bool isBehind)
    {
        AddLimbPart("thigh", side, isBehind ? "thigh" : "nearThigh", () => LimbArt.Thigh(look, isBehind));
        AddLimbPart("shin", side, "shin", () => LimbArt.Shin(look));
        AddPart($"foot{side}", "shoe", () => LimbArt.Shoe(look));
    }

    /// <summary>Seen from the front, left limbs mirror the right ones. That takes a bone, as a limb's own cannot be scaled.</summary>
    private void AddLimbPart(string limb, Side side, string image, Func<Art> draw)
    {
        var bone = $"{limb}{side}";
        if (pose.View == View.Front && side == Side.Left)
        {
            // The part moves to the mirror bone, while the limb's own bone keeps its bend and
            // reach.
            AddBone($"{bone}Mirror", Placement.Origin with { ScaleY = -1 }, prefix + bone);
            bone += "Mirror";
        }

        AddPart(bone, image, draw);
    }

    /// <summary>
    /// Takes props without a hand only; AddForearm adds the held ones.
    /// </summary>
    private void AddProps(Layer layer) => AddProps(prop => prop.Layer == layer && prop.Hand is null);

    private void AddProps(Func<Prop, bool> filter)
    {
        foreach (var prop in props.Where(filter))
        {
            AddPart(prop.Name, prop.Image, () => prop.Art, PlacementOf(prop).Alpha);
        }
    }

    /// <summary>
    /// A prop that the pose does not mention stays at the origin of its bone.
    /// </summary>
    private Placement PlacementOf(Prop prop) => pose.Props.GetValueOrDefault(prop.Name, Placement.Origin);

    /// <summary>
    /// Neither parent nor reach is prefixed here, because the parent may be a bone outside this
    /// rig, such as the puppet's root.
    /// </summary>
    private void AddBone(string name, Placement placement, string parent, float length = 0, string? reach = null) =>
        puppet.Bones.Add(new(prefix + name, parent, placement, length, reach));

    private void AddPart(string bone, string image, Func<Art> draw, float alpha = 1) =>
        puppet.Parts.Add(new(prefix + bone, prefix + bone, prefix + image, draw, alpha));
}

namespace Zorvik.Cast;

/// <summary>One station's character (or pair of partners) with her act.</summary>
/// <param name="Number">Her equipment's number, which names some of her pictures and texts; none for the staff.</param>
/// <param name="Colour">Behind her in avatars and badges.</param>
internal sealed record Member(int? Number, Act Act, string Colour, params Look[] Looks)
{
    /// <summary>The name of her skeleton.</summary>
    public string Name => string.Join('_', Looks.Select(look => look.Name));

    /// <summary>The name in her pictures' paths.</summary>
    public string Nickname { get => field ?? Name; init; }

    public string Id => Nickname.ToLowerInvariant();

    /// <summary>The whole station at one moment of an animation, in drawing units.</summary>
    public Puppet Stage(Clip clip, float phase)
    {
        var puppet = new Puppet();
        new BodyRig(puppet, Looks[0], Follow(clip, phase, out var bounce), Act.Props).Build(Puppet.Root, bounce);
        if (Looks is [_, var partner])
        {
            puppet.Bones.Add(new Bone("partner", Puppet.Root, new Placement(Vector2.Zero, ScaleX: -1)));
            var pose = Follow(clip, clip.Loops ? Wrap(phase + 0.5f) : phase, out bounce);
            new BodyRig(puppet, partner, pose, [], "partner_").Build("partner", bounce);
        }

        return puppet;
    }

    /// <summary>At the best moment of her exercise.</summary>
    public Art Still() => Stage(Act.Clips.First(clip => clip.Name == "action"), Act.Highlight).Draw();

    /// <summary>The pose, with hair that trails behind the head's movement of a moment ago.</summary>
    private static Pose Follow(Clip clip, float phase, out float bounce)
    {
        const float lag = 0.1f;
        const float degreesPerSpeed = 0.09f;
        var speed = (HeadBefore(lag / 2) - HeadBefore(lag * 1.5f)) / lag * degreesPerSpeed;
        bounce = Math.Clamp(speed.Y, -10, 32);
        var pose = clip.PoseAt(phase);
        return pose with { Wind = pose.Wind + Math.Clamp(speed.X, -16, 26) };

        Vector2 HeadBefore(float seconds)
        {
            var earlier = phase - seconds / clip.Duration;
            return clip.PoseAt(clip.Loops ? Wrap(earlier) : MathF.Max(earlier, 0)).OnBody(Physique.Neck);
        }
    }
}

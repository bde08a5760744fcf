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

    /// <summary>The pose, with hair that hangs on a spring: it trails behind the head's movement, overshoots and settles.</summary>
    private static Pose Follow(Clip clip, float phase, out float bounce)
    {
        const float step = 0.05f;
        const int memory = 14;
        const float swingSeconds = 0.7f;
        const float degreesPerUnit = 0.75f;
        var swing = Vector2.Zero;
        for (var age = 0; age < memory; age++)
        {
            var move = HeadBefore(age * step) - HeadBefore((age + 1) * step);
            swing += move * degreesPerUnit * Wave((age * step + 0.1f) / swingSeconds) * (1 - age / (float)memory);
        }

        bounce = Math.Clamp(swing.Y, -12, 34);
        var pose = clip.PoseAt(phase);
        return pose with { Wind = pose.Wind + Math.Clamp(swing.X, -20, 28) };

        Vector2 HeadBefore(float seconds)
        {
            var earlier = phase - seconds / clip.Duration;
            return clip.PoseAt(clip.Loops ? Wrap(earlier) : MathF.Max(earlier, 0)).OnBody(Physique.Neck);
        }
    }
}

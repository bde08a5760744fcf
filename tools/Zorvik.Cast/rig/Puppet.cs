namespace Zorvik.Cast;

/// <summary>Bones (parents first) and parts (back to front) at one moment: a frame of a skeleton, or a still picture.</summary>
internal sealed class Puppet
{
    public const string Root = "root";

    /// <summary>A limb may be this much longer than it was drawn before it looks like rubber.</summary>
    private const float MostStretch = 1.04f;

    public List<Bone> Bones { get; } = [new(Root, null, Placement.Origin)];

    public List<Part> Parts { get; } = [];

    public Art Draw()
    {
        var world = PlaceBones();
        return [.. Parts.Where(part => part.Alpha > 0).Select(part => part.Draw().Placed(world[part.Bone]).Faded(part.Alpha))];
    }

    /// <summary>Each bone's transform; fails when a hand or foot is out of its limb's reach.</summary>
    public Dictionary<string, Matrix3x2> PlaceBones()
    {
        var world = new Dictionary<string, Matrix3x2>();
        foreach (var bone in Bones)
        {
            world[bone.Name] = bone.Placement.Matrix * (bone.Parent is null ? Matrix3x2.Identity : world[bone.Parent]);
            if (bone.Reach is { } target)
            {
                PlaceLimb(world, Bones.First(upper => upper.Name == bone.Parent), bone, world[target].Translation);
            }
        }

        return world;
    }

    private static void PlaceLimb(Dictionary<string, Matrix3x2> world, Bone upper, Bone lower, Vector2 target)
    {
        var body = world[upper.Parent!];
        Matrix3x2.Invert(body, out var toBody);
        var (root, limb) = (upper.Placement.At, new Limb(Vector2.Transform(target, toBody), lower.Placement.Bend));
        var stretch = Vector2.Distance(root, limb.Tip) / (upper.Length + lower.Length);
        if (stretch > MostStretch)
        {
            throw new InvalidOperationException($"{lower.Name} would have to stretch to {stretch:P0} to reach {target}.");
        }

        var joint = limb.Joint(root, upper.Length, lower.Length);
        world[upper.Name] = Placement.Between(root, joint, upper.Length).Matrix * body;
        world[lower.Name] = Placement.Between(joint, limb.Tip, lower.Length).Matrix * body;
    }
}

/*
 * Turns a member's clips into the JSON text of a skeleton and the pictures that its parts need.
 * The sampling is done while the object is built: each clip becomes a row of evenly spaced
 * puppets, and a pose out of a limb's reach throws there. Write and Pictures then work from those
 * frames. The first frame of the first clip is the rest pose; bones and parts are written from it,
 * and bone keys are changes from it. The puppets must all list the same bones and parts in the
 * same order, since samples are matched by index.
 */
namespace Zorvik.Cast;

/// <summary>Samples a member's animations into a skeleton file, and collects the pictures that it shows.</summary>
internal sealed class SkeletonWriter(Member member, string folder)
{
    private const float KeysPerSecond = 20;

    /// <summary>Slow animations need no more keys than this to look smooth.</summary>
    private const int MostKeys = 44;

    private const float BlinkPhase = 0.72f;
    private const float BlinkSeconds = 0.14f;
    private const string PopIn = """{ "0": 0, "0.45": [1, "OutBack"] }""";

    private readonly Dictionary<Clip, Puppet[]> frames = member.Act.Clips.ToDictionary(clip => clip, clip => Sample(member, clip));

    /// <summary>
    /// Drawing waits until after DistinctBy, so an image is drawn once per enumeration, from the
    /// first part that names it. Parts that share an image name must therefore look alike.
    /// </summary>
    public IEnumerable<(string Path, Picture Picture)> Pictures => frames
        .SelectMany(pair => pair.Value)
        .SelectMany(frame => frame.Parts)
        .DistinctBy(part => part.Image)
        .Select(part => (folder + part.Image, Picture.ForMap(part.Draw())));

    private Puppet Rest => frames.Values.First()[0];

    public string Write()
    {
        var room = Picture.Measure(Rest.Draw().At(0, 0, 0, member.Act.Scale));
        // The pivot is at half the width, so the wider side counts twice to keep the root in the
        // middle: a drawing from -100 to 140 gives 280, not 240.
        var width = 2 * MathF.Max(-room.Left, room.Right);
        return $$"""
            {
              "folder": "{{folder}}",
              "size": [{{width}}, {{-room.Top}}],
              "pivot": [0.5, 0],
              "bones": [
            {{List(4, Rest.Bones.Select(WriteBone))}}
              ],
              "parts": [
            {{List(4, Rest.Parts.Select(WritePart))}}
              ],
              "animations": {
            {{List(4, WriteAnimations())}}
              }
            }

            """;
    }

    private static Puppet[] Sample(Member member, Clip clip)
    {
        // A clip of 1.5 seconds gets 30 steps and so 31 samples, as phase 0 and phase 1 are both
        // taken; one of 3 seconds is held to 44 steps.
        var steps = Math.Min((int)(clip.Duration * KeysPerSecond), MostKeys);
        var blinking = clip with { PoseAt = phase => Blinking(clip, phase) };
        Puppet[] samples = [.. Enumerable.Range(0, steps + 1).Select(step => member.Stage(blinking, step / (float)steps))];

        // Fails on a pose that a limb cannot reach.
        Array.ForEach(samples, sample => sample.PlaceBones());
        return samples;
    }

    private static Pose Blinking(Clip clip, float phase)
    {
        var pose = clip.PoseAt(phase);
        // Phase times duration gives seconds, so a blink does not stretch with its clip. In an
        // idle of 2 seconds, steps 28 to 30 of 40 lie within 0.07 seconds of the middle at 1.44.
        var isDue = clip.Name.StartsWith("idle") && MathF.Abs(phase - BlinkPhase) * clip.Duration < BlinkSeconds / 2;
        return isDue && pose.Mood == Mood.Smile ? pose with { Mood = Mood.Blink } : pose;
    }

    private static string List(int indent, IEnumerable<string> items) =>
        string.Join(",\n", items.Select(item => new string(' ', indent) + item));

    private static string Field(string name, string value) => $"\"{name}\": {value}";

    private static string Text(string name, string value) => Field(name, $"\"{value}\"");

    /// <summary>
    /// Compares the values as written, so a channel whose samples come out as the same text shrinks
    /// to one bare value.
    /// </summary>
    private static string Keys(string[] values) => values.Distinct().Count() == 1 ? values[0] : $"[{string.Join(',', values)}]";

    private static string Inline(params string?[] fields) => $"{{ {string.Join(", ", fields.OfType<string>())} }}";

    private static string WritePart(Part part) =>
        Inline(Text("name", part.Name), Text("bone", part.Bone), Text("image", part.Image), part.Alpha < 1 ? Field("alpha", "0") : null);

    private string WriteBone(Bone bone)
    {
        var scale = member.Act.Scale;
        var placement = bone.Parent is null ? new Placement(Vector2.Zero, 0, scale, scale) : bone.Placement;
        string?[] fields =
        [
            Text("name", bone.Name),
            bone.Parent is null ? null : Text("parent", bone.Parent),
            bone.Reach is null ? null : Text("reach", bone.Reach),
            bone.Length == 0 ? null : Field("length", Number(bone.Length, 0)),
            .. BoneChannel.All
                .Where(channel => channel.Read(placement) != channel.Read(Placement.Origin))
                .Select(channel => Field(channel.Name, Number(channel.Read(placement), channel.Decimals))),
        ];
        return Inline(fields);
    }

    /// <summary>Every animation keys the channels that any of them moves, so that none shows through from a lower track.</summary>
    private IEnumerable<string> WriteAnimations()
    {
        var timelines = frames.ToDictionary(pair => pair.Key, pair => Timelines(pair.Value).ToList());
        var atRest = Timelines([Rest]).ToHashSet();
        // A path counts as moving when some clip's keys differ from those of the rest frame, even
        // if they hold still at another value. When one clip turns an arm, the others key that
        // arm's rotation too.
        var moving = timelines.Values.SelectMany(all => all).Except(atRest).Select(timeline => timeline.Path).ToHashSet();
        foreach (var (clip, all) in timelines)
        {
            string[] entrance = clip.PopsIn ? [Field("blend", "0"), Field($"{Puppet.Root}.scale", PopIn)] : [];
            var keyed = all.Where(timeline => moving.Contains(timeline.Path)).Select(timeline => Field(timeline.Path, timeline.Keys));
            yield return $"\"{clip.Name}\": {{\n{List(6, [Field("duration", Number(clip.Duration, 2)), .. entrance, .. keyed])}\n    }}";
        }
    }

    private IEnumerable<(string Path, string Keys)> Timelines(Puppet[] samples)
    {
        foreach (var (index, bone) in Rest.Bones.Index())
        {
            foreach (var channel in BoneChannel.All)
            {
                // Changes are offsets from the rest value, or ratios for scales, so a bone at rest
                // gives 0 or 1. Rotation readings of 170 and then -170, from a rest of 0, become
                // 170 and 190.
                var changes = channel.Changes(bone.Placement, samples.Select(sample => sample.Bones[index].Placement));
                yield return ($"{bone.Name}.{channel.Name}", Keys([.. changes.Select(change => Number(change, channel.Decimals))]));
            }
        }

        foreach (var (index, part) in Rest.Parts.Index())
        {
            yield return ($"{part.Name}.alpha", Keys([.. samples.Select(sample => Number(sample.Parts[index].Alpha, 2))]));
            yield return ($"{part.Name}.image", Keys([.. samples.Select(sample => $"\"{sample.Parts[index].Image}\"")]));
        }
    }
}

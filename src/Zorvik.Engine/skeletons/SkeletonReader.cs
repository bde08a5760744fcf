using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorvik.Engine;

/// <summary>Turns a skeleton's JSON into <see cref="SkeletonData"/>, and names whatever is wrong with it.</summary>
internal sealed class SkeletonReader(string json)
{
    private const float DefaultBlend = 0.15f;

    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    private readonly Document document = JsonSerializer.Deserialize<Document>(json, Options) ?? throw new JsonException("No skeleton.");
    private readonly List<string> images = [];

    public SkeletonData Read() => new()
    {
        Size = new Vector2(document.Size),
        Pivot = new Vector2(document.Pivot),
        Bones = document.Bones,
        Parts = document.Parts,
        Parents = [.. document.Bones.Select((bone, index) => EarlierBone(bone.Parent, index))],
        Reaches = [.. document.Bones.Select(ReachOf)],
        PartBones = [.. document.Parts.Select(part => EarlierBone(part.Bone, document.Bones.Count))],
        RestPose = ReadRestPose(),
        Animations = document.Animations.ToDictionary(pair => pair.Key, pair => ReadAnimation(pair.Key, pair.Value)),
        Images = images,
    };

    private int EarlierBone(string? name, int before)
    {
        if (name is null)
        {
            return SkeletonData.None;
        }

        var index = document.Bones.FindIndex(0, before, bone => bone.Name == name);
        return index >= 0 ? index : throw new JsonException($"The bone '{name}' must be listed before it is used.");
    }

    private int ReachOf(BoneData bone, int index)
    {
        var isLimb = bone.Length > 0 && document.Bones.Exists(upper => upper.Name == bone.Parent && upper.Length > 0);
        return bone.Reach is null || isLimb
            ? EarlierBone(bone.Reach, index)
            : throw new JsonException($"To reach, '{bone.Name}' and its parent each need a length.");
    }

    private int PartIndex(string name)
    {
        var index = document.Parts.FindIndex(part => part.Name == name);
        return index >= 0 ? index : throw new JsonException($"There is no part '{name}'.");
    }

    private int ImageIndex(string name)
    {
        var path = document.Folder + name;
        if (!images.Contains(path))
        {
            images.Add(path);
        }

        return images.IndexOf(path);
    }

    private SkeletonPose ReadRestPose()
    {
        var pose = new SkeletonPose(Math.Max(document.Bones.Count, document.Parts.Count));
        for (var bone = 0; bone < document.Bones.Count; bone++)
        {
            pose[bone, Channel.ScaleX] = 1;
            pose[bone, Channel.ScaleY] = 1;
        }

        foreach (var (index, part) in document.Parts.Index())
        {
            pose[index, Channel.Alpha] = part.Alpha;
            pose[index, Channel.Image] = ImageIndex(part.Image ?? part.Name);
        }

        return pose;
    }

    private SkeletonAnimation ReadAnimation(string name, Dictionary<string, JsonElement> entries)
    {
        var duration = entries.Remove("duration", out var seconds) ? seconds.GetSingle() : 0;
        if (duration <= 0)
        {
            throw new JsonException($"The animation '{name}' needs a duration.");
        }

        var blend = entries.Remove("blend", out var blendSeconds) ? blendSeconds.GetSingle() : DefaultBlend;
        var timelines = entries.SelectMany(entry => ReadTimelines(entry.Key, ReadKeys(entry.Value, duration)));
        return new SkeletonAnimation(name, duration, blend, [.. timelines]);
    }

    private IEnumerable<Timeline> ReadTimelines(string path, Timeline.Key[] keys)
    {
        if (path.Split('.') is not [var target, var property] || keys.Length == 0)
        {
            throw new JsonException($"'{path}' must be named 'target.channel' and have keys.");
        }

        Channel[] channels = property == "scale" ? [Channel.ScaleX, Channel.ScaleY] : [ChannelNamed(property)];
        var index = channels is [Channel.Alpha or Channel.Image] ? PartIndex(target) : EarlierBone(target, document.Bones.Count);
        return channels.Select(channel => new Timeline(index, channel, keys));
    }

    private Timeline.Key[] ReadKeys(JsonElement keys, float duration) => keys.ValueKind switch
    {
        JsonValueKind.Array => ReadEvenKeys(keys, duration / Math.Max(keys.GetArrayLength() - 1, 1)),
        JsonValueKind.Object => [.. keys.EnumerateObject().Select(ReadTimedKey).OrderBy(key => key.Time)],
        _ => [new Timeline.Key(0, ReadValue(keys))],
    };

    private Timeline.Key[] ReadEvenKeys(JsonElement values, float interval) =>
        [.. values.EnumerateArray().Select((value, index) => new Timeline.Key(index * interval, ReadValue(value)))];

    private Timeline.Key ReadTimedKey(JsonProperty key)
    {
        var time = float.Parse(key.Name, CultureInfo.InvariantCulture);
        return key.Value.ValueKind == JsonValueKind.Array
            ? new Timeline.Key(time, ReadValue(key.Value[0]), EaseNamed(key.Value[1].ToString()))
            : new Timeline.Key(time, ReadValue(key.Value), Ease.InOutSine);
    }

    private float ReadValue(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? ImageIndex(value.GetString()!) : value.GetSingle();

    private static Channel ChannelNamed(string name) =>
        Enum.TryParse<Channel>(name, ignoreCase: true, out var channel) ? channel : throw new JsonException($"'{name}' is no channel.");

    private static Easing EaseNamed(string name) =>
        typeof(Ease).GetField(name)?.GetValue(null) as Easing ?? throw new JsonException($"'{name}' is no ease.");

    private sealed record Document
    {
        public string Folder { get; init; } = "";

        public float[] Size { get; init; } = [100, 100];

        public float[] Pivot { get; init; } = [0.5f, 0.5f];

        public List<BoneData> Bones { get; init; } = [];

        public List<PartData> Parts { get; init; } = [];

        public Dictionary<string, Dictionary<string, JsonElement>> Animations { get; init; } = [];
    }
}

using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorvik.Data;

/// <summary>The configuration server's table of contents: the section files and the asset bundles.</summary>
public sealed class ConfigsManifest : SerializationTemplate<ConfigsManifest>, IJsonOnDeserialized
{
    public const string FileName = "ConfigsManifest.json";

    /// <summary>Every file is requested at once, so a runaway list must not be believed.</summary>
    private const int MaxEntries = 1000;

    /// <summary>Leaves room for the cache folder within the longest path that the data folder takes.</summary>
    private const int MaxNameLength = 128;

    [JsonPropertyName("Configs"), JsonRequired] public ConfigInfo[] Configs = [];
    [JsonPropertyName("Bundles")] public BundleInfo[] Bundles = [];

    public ConfigInfo? GetByName(string filename) => Array.Find(Configs, file => file.filename == filename);

    public bool IsActualVersion(string filename, string version) => GetByName(filename) is { } file && file.version == version;

    /// <summary>The file names of a group's bundles, in loading order.</summary>
    public List<string> GetBundleNames(string group) =>
        [.. Bundles.Where(bundle => bundle.group == group).Select(bundle => bundle.filename)];

    // The names are appended to the cache folder and to the server's address.
    void IJsonOnDeserialized.OnDeserialized()
    {
        string[] names = [.. Configs.Select(file => file.filename), .. Bundles.Select(bundle => bundle.filename)];
        if (names.Length > MaxEntries)
            throw new JsonException($"The manifest lists {names.Length} files.");
        if (!names.All(name => name.Length <= MaxNameLength && Files.IsSafePath(name)))
            throw new JsonException("The manifest names a file outside its folder.");
    }
}

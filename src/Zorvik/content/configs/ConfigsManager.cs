using System.Text.Json;

namespace Zorvik.Managers;

/// <summary>Owns the running game's configuration: loads its files, applies the player's A/B overrides and parses the records.</summary>
public sealed partial class ConfigsManager : ConfigRecords
{
    private readonly Dictionary<string, ConfigData> configsJsons = [];

    /// <summary>The raw text of a delivered file, or null.</summary>
    public string? GetConfigByName(string id) => configsJsons.GetValueOrDefault(id)?.json;

    /// <summary>Lets each file "ab/(group)/(section)" stand in for its section.</summary>
    public void InitSplitTest(string? group)
    {
        if (string.IsNullOrEmpty(group))
            return;

        var marker = $"ab/{group}/";
        foreach (var variant in configsJsons.Values.Where(file => file.id.Contains(marker)).ToArray())
        {
            var id = variant.id.Replace(marker, "");
            if (configsJsons.ContainsKey(id))
                configsJsons[id] = variant with { id = id };
        }
    }

    /// <summary>Parses every section. One that is missing keeps its record; one that is broken takes its built-in default.</summary>
    public void Deserialize()
    {
        foreach (var section in ConfigSection.All)
        {
            if (GetConfigByName(section.Id) is { } json)
                Parse(section, json);
            else
                EngineLog.Warning($"The configuration has no section '{section.Id}'");
        }
    }

    /// <summary>Replaces every record with a new built-in default. No file is delivered, so this does not make the manager ready.</summary>
    public void hardcode()
    {
        InitLastSessionConfigList();
        var defaults = new ConfigRecords();
        foreach (var section in ConfigSection.All)
            section.Copy(defaults, this);
    }

    private void Parse(ConfigSection section, string json)
    {
        try
        {
            section.Read(json, this);
        }
        catch (JsonException error)
        {
            Log.e("Error parsing config: " + section.RecordName, error);
            section.Copy(new ConfigRecords(), this);
        }
    }
}

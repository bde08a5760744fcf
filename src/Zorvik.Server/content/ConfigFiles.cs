/*
 * Builds the whole configuration in memory on a background task, which the base class awaits on
 * each request, so early requests wait for it.
 */
using System.Net.Mime;
using System.Text;
using Zorvik.Data;

namespace Zorvik.Server;

/// <summary>One JSON file for each section of the configuration, and the manifest that lists them with the bundles.</summary>
internal sealed class ConfigFiles(Func<ConfigRecords> configuration)
    : StaticFiles(Task.Run(() => Write(configuration())), MediaTypeNames.Application.Json)
{
    private static IReadOnlyDictionary<string, byte[]> Write(ConfigRecords records)
    {
        var files = new Dictionary<string, byte[]>();
        // The spread runs Add for each section here, which fills the dictionary as a side effect.
        // The manifest is stored afterwards and so does not list itself.
        var manifest = new ConfigsManifest { Configs = [.. ConfigSection.All.Select(Add)], Bundles = BundleFiles.List() };
        files[ConfigsManifest.FileName] = Encoding.UTF8.GetBytes(ConfigsManifest.Serialize(manifest));
        return files;

        ConfigInfo Add(ConfigSection section)
        {
            var name = section.Id + ".json";
            files[name] = Encoding.UTF8.GetBytes(section.Write(records));
            // Hashed from the very bytes that are served, so the version changes only with the
            // content.
            var hash = ConfigInfo.HashOf(files[name]);
            return new ConfigInfo { id = section.Id, filename = name, version = hash, hash = hash };
        }
    }
}

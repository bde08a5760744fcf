/*
 * Packs the bundled asset folders in a background task as the server object is constructed, and
 * lets instances with the same folder share that task and its bytes.
 */
using System.Collections.Concurrent;
using System.Net.Mime;
using Zorvik.Data;
using Zorvik.Engine;

namespace Zorvik.Server;

/// <summary>The asset bundles, packed once for all the servers of a process.</summary>
internal sealed class BundleFiles(string assetsFolder) : StaticFiles(Pack(assetsFolder), MediaTypeNames.Application.Octet)
{
    private static readonly ConcurrentDictionary<string, Task<IReadOnlyDictionary<string, byte[]>>> PackedByFolder = new();

    public static BundleInfo[] List() =>
        [.. BundleLayout.Bundles.Select(bundle => new BundleInfo { id = bundle.Name, filename = bundle.Name, group = bundle.Group })];

    private static Task<IReadOnlyDictionary<string, byte[]>> Pack(string assetsFolder)
    {
        if (!Directory.Exists(assetsFolder))
            throw new ServerStartException($"The assets folder {assetsFolder} does not exist.");

        // The full path is the key, so a relative and an absolute spelling of one folder share a
        // pack. The task is stored, not its result, so construction does not wait for the packing.
        return PackedByFolder.GetOrAdd(
            Path.GetFullPath(assetsFolder),
            folder => Task.Run(() => BundlePacker.Pack(new AssetFolder(folder), BundleLayout.Groups, GameSettings.Platform)));
    }
}

namespace Zorvik;

/// <summary>Derives the resource storage from the layout of the assets and from what is registered in code.</summary>
public static class GameStorage
{
    /// <param name="useBundles">Off, the folders of <see cref="BundleLayout"/> load from the packaged resources too.</param>
    public static ResourceStorage Create(bool useBundles = true)
    {
        var pathsByGroup = PackagedResources.Paths.Where(path => path.Count('/') == 1).GroupBy(path => path[..path.IndexOf('/')]);
        return new ResourceStorage { groups = [.. pathsByGroup.Select(paths => DescribeGroup(paths.Key, paths, useBundles))] };
    }

    private static ResourceGroup DescribeGroup(string key, IEnumerable<string> paths, bool useBundles)
    {
        var bundle = useBundles && BundleLayout.Groups.Contains(key) ? BundlePacker.BundleNameOf(key) : null;
        return new ResourceGroup { key = key, resources = [.. paths.Select(path => Describe(path, bundle))] };
    }

    // What is made in code is packaged whatever its group: bundles carry only files.
    private static Resource Describe(string path, string? bundle) => bundle is not null && PackagedResources.FileOf(path) is { } file
        ? new Resource { key = Path.GetFileName(path), path = file, bundle = bundle }
        : new Resource { key = Path.GetFileName(path), path = $"Assets{Resource.FolderMarker}{path}.asset" };
}

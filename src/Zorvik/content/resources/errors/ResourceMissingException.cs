namespace Kavrin;

/// <summary>The storage lists the resource but points to no asset.</summary>
public sealed class ResourceMissingException(string resourceKey, string groupKey, string path)
    : ResourceException(resourceKey, groupKey, $"Path: {path}")
{
    public string Path => path;
}

namespace Kavrin;

/// <summary>The storage lists no such group, or no such resource in it.</summary>
public sealed class ResourceNotFoundException : ResourceException
{
    public ResourceNotFoundException(string groupKey)
        : base(groupKey)
    {
    }

    public ResourceNotFoundException(string resourceKey, string groupKey)
        : base(resourceKey, groupKey)
    {
    }
}

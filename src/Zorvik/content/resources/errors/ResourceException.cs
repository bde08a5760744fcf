/*
 * Carries the keys of the failed lookup, as properties and in the message.
 */
namespace Kavrin;

/// <summary>Something is wrong with a group or a resource of the storage.</summary>
public class ResourceException : Exception
{
    public ResourceException(string groupKey)
        : base($"Group: {groupKey}") => GroupKey = groupKey;

    /// <summary>
    /// The resource key comes first, though a lone argument is the group key.
    /// </summary>
    public ResourceException(string resourceKey, string groupKey)
        : base($"Resource: {resourceKey}, Group: {groupKey}") => (ResourceKey, GroupKey) = (resourceKey, groupKey);

    public ResourceException(string resourceKey, string groupKey, string message)
        : base($"Resource: {resourceKey}, Group: {groupKey}, {message}") => (ResourceKey, GroupKey) = (resourceKey, groupKey);

    /// <summary>
    /// Null when the failure concerns a whole group.
    /// </summary>
    public string? ResourceKey { get; }

    public string GroupKey { get; }
}

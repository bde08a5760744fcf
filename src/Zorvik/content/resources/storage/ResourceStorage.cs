namespace Kavrin;

/// <summary>Maps each group and key to where the asset lives. Groups and resources are searched in list order.</summary>
public sealed class ResourceStorage
{
    public string description = "Description or notes here...";
    public List<ResourceGroup> groups = [];

    /// <summary>Splits a filter into group key and resource key.</summary>
    public string separator = "/";

    public bool locked;

    public ResourceGroup? FindGroup(string key) => groups.Find(group => group.key == key);

    public string[] Split(string filter) => filter.Split(separator, StringSplitOptions.RemoveEmptyEntries);
}

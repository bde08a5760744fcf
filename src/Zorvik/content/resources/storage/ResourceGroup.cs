namespace Kavrin;

/// <summary>The resources that share the first piece of their filter.</summary>
public sealed class ResourceGroup
{
    public string key = "";
    public string? desc;
    public List<Resource> resources = [];

    public Resource? Find(string resourceKey) => resources.Find(resource => resource.key == resourceKey);
}

namespace Kavrin;

/// <summary>A filter does not split into a group key and a resource key.</summary>
public sealed class InvalidFilterException(string separator, string filter) : Exception($"Separator: {separator}, Filter: {filter}")
{
    public string Separator => separator;

    public string Filter => filter;
}

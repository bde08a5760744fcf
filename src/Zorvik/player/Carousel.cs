namespace Zorvik.Helpers;

/// <summary>The order in which offers that take turns are tried.</summary>
internal static class Carousel
{
    /// <summary>Every id once, beginning after the current one and ending with it; from the start when it is not listed.</summary>
    public static IEnumerable<int> After(IList<int> ids, int current)
    {
        var next = ids.IndexOf(current) + 1;
        return ids.Skip(next).Concat(ids.Take(next));
    }
}

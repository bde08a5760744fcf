namespace Zorvik.Helpers;

/// <summary>Sequence operations that finish at once, so that their source may be changed afterwards.</summary>
public static class AOTLinqUtils
{
    public static IEnumerable<TResult> SelectMany<TSource, TResult>(
        IEnumerable<TSource> source,
        Func<TSource, IEnumerable<TResult>> selector) => source.SelectMany(selector).ToList();
}

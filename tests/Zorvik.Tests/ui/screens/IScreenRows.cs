namespace Zorvik.Tests.UI;

/// <summary>One feature's share of the screens test.</summary>
public interface IScreenRows
{
    /// <summary>The rows of every feature.</summary>
    static IEnumerable<ScreenRow> All =>
        from feature in typeof(IScreenRows).Assembly.GetTypes()
        where feature.IsAssignableTo(typeof(IScreenRows)) && !feature.IsAbstract
        from row in ((IScreenRows)Activator.CreateInstance(feature)!).Rows
        select row;

    ScreenRow[] Rows { get; }
}

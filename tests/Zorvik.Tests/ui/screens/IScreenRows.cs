namespace Zorvik.Tests.UI;

/// <summary>One feature's share of the screens test.</summary>
public interface IScreenRows
{
    ScreenRow[] Rows { get; }
}

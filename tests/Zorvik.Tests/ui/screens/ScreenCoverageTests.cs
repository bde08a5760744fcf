/*
 * Fails when a PopupType is the Subject of no row, so a new popup needs a row in some feature's
 * class.
 */
namespace Zorvik.Tests.UI;

public sealed class ScreenCoverageTests
{
    [Fact]
    public void Every_kind_of_popup_has_a_row_in_the_screens_test()
    {
        var shown = IScreenRows.All.Select(row => row.Subject);

        Assert.Empty(Enum.GetValues<PopupType>().Except(shown.OfType<PopupType>()));
    }
}

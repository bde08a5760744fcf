/*
 * Checks by numbers where rows, columns and grids put their children. Each test builds a small
 * tree of boxes, adds it to a headless host, steps the host by a frame and then reads bounds,
 * heights or positions. xUnit makes a new instance of the class for each test, so no test sees
 * another's scene.
 */
namespace Zorvik.Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Nested_groups_fit_their_content_within_one_frame()
    {
        var (left, right, text) = (Box(100, 40), Box(50, 80).Docked(Anchor.TopRight), new Label("one two three") { Fit = Fit.Height });
        var row = new Row { Spacing = 10, Fit = Fit.Height }.With(left, Box(500, 500).Hidden(), right, Box(900, 900).OutsideLayout());
        var column = new Column { Padding = 20, Fit = Fit.Height, StretchChildren = true }.Sized(240, 0);
        host.Add(column.Pivoted(Anchor.TopLeft).With(new Image().Stretch(), row, text));
        host.Step();

        // The padding leaves the row 200 of the 240; its content is 100 + 10 + 50 = 160, so it
        // starts at 20 + 20 = 40. The hidden box and the one outside the layout take neither room
        // nor spacing.
        Assert.Equal(new Rect(40, -80, 100, 40), left.ScreenBounds);
        Assert.Equal(new Rect(150, -100, 50, 80), right.ScreenBounds);
        Assert.Equal(20 + 80 + 2 * 46 + 20, column.Object.Height, .01f);
    }

    [Fact]
    public void Flexible_children_share_what_is_left()
    {
        var (one, two) = (Box(0, 10).Flexible(), Box(0, 10).Flexible());
        host.Add(new Row { Spacing = 50 }.Sized(500, 10).With(one, Box(100, 10), two));
        host.Step();

        // 500 less the fixed 100 and two gaps of 50 leaves 300, which is 150 for each flexible
        // box.
        Assert.Equal([new Rect(-250, -5, 150, 10), new Rect(100, -5, 150, 10)], [one.ScreenBounds, two.ScreenBounds]);
    }

    [Fact]
    public void A_grid_wraps_at_its_width()
    {
        var grid = new Grid { Spacing = new(10), Fit = Fit.Height }.Sized(340, 0);
        host.Add(grid.With(Enumerable.Range(0, 4).Select(_ => Box(100, 50))));
        host.Step();

        // Three boxes need 320 of the 340 and a fourth would need 430, so it wraps: 50 + 10 + 50 =
        // 110.
        Assert.Equal(110, grid.Object.Height);
        Assert.Equal(new Rect(-160, -55, 100, 50), grid.Object.Children[3].ScreenBounds);
    }

    [Fact]
    public void A_child_can_be_animated_until_its_place_changes()
    {
        var (first, second) = (Box(100, 100), Box(100, 100));
        host.Add(new Row().Sized(200, 100).With(first, second));
        host.Step();
        second.MoveLocalYTo(-7, .1f);
        host.Run(.2f);
        Assert.Equal(new Vector2(50, -7), second.LocalPosition);

        // Alone in the row, the second box belongs at 0 instead of 50, and this change of place is
        // what overrides the animated -7.
        first.Active = false;
        host.Step();
        Assert.Equal(Vector2.Zero, second.LocalPosition);
    }

    private static SceneObject Box(float width, float height) => new SceneObject().Sized(width, height);
}

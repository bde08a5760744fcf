/*
 * Exercises small helpers for queries, screen layout, colours, delays and buttons. Apart from the
 * query test, each one starts its own HeadlessHost, sets up the screen, safe area or time scale,
 * and then drives frames or taps through it before reading the result. The host is disposed at the
 * end of each test, and layout is read only after a step.
 */
namespace Zorvik.Tests;

public sealed class SharedHelpersTests
{
    [Fact]
    public void A_query_lists_the_properties_escaped()
    {
        // A null property keeps its name with an empty value, and escaping stops the text in c
        // from adding an admin parameter of its own.
        Assert.Equal("?a=1.5&b=&c=x%26admin%3D1", new { a = 1.5, b = (string?)null, c = "x&admin=1" }.GetStringQuery());
        Assert.Equal("", new object().GetStringQuery());
        Assert.Equal("", StringExtensions.GetStringQuery(null));
    }

    /// <summary>
    /// The design is 1080 by 1920. At 1536 by 2048 the screen is too wide, so content narrows to
    /// 2048 * 1080 / 1920 = 1152 and the scale follows the height. At 900 by 1950 it is too narrow,
    /// so the scale follows the width and no bars appear.
    /// </summary>
    [Theory]
    [InlineData(1536, 2048, 1152, true, 2048f / 1920)]
    [InlineData(1080, 1920, 1080, false, 1)]
    [InlineData(900, 1950, 900, false, 900f / 1080)]
    public void A_wide_screen_keeps_the_design_aspect_between_bars(int width, int height, float contentWidth, bool hasBars, float scale)
    {
        using var host = new HeadlessHost(screenSize: new Vector2(width, height));
        var bars = host.Add(new SceneObject());
        var content = host.Add(new TabletScaler(bars));
        var canvas = host.Add(new CanvasScalerFixer());

        host.Step();

        Assert.Equal(contentWidth, content.Object.Width, tolerance: .01f);
        Assert.Equal(hasBars, bars.Active);
        Assert.Equal(scale, canvas.Object.Scale.X, tolerance: .001f);
    }

    [Fact]
    public void Safe_area_insets_are_whole_units_from_the_edges()
    {
        using var host = new HeadlessHost();
        // The insets are 34.6 at the bottom and 88.5 at the top; the expected 34 and 89 show that
        // the two edges do not round alike.
        host.Runtime.SafeArea = new Rect(-540, -960 + 34.6f, 1080, 1920 - 34.6f - 88.5f);

        Assert.Equal((89, 34), (ScreenExtension.TopSafeArea, ScreenExtension.BottomSafeArea));
    }

    [Fact]
    public void Recolouring_reaches_hidden_graphics_below_plain_objects()
    {
        using var host = new HeadlessHost();
        var (image, label) = (new Image(), new Label("text").Hidden());

        // The plain object between image and label has no colour itself, so the recursion has to
        // pass through it.
        image.With(new SceneObject().With(label)).Object.SetColorRecursively(Color.Black, alpha: .5f);

        Assert.All([image.Color, label.Color], color => Assert.Equal(new Color(0, 0, 0, .5f), color));
    }

    [Fact]
    public void A_delay_ignores_the_time_scale()
    {
        using var host = new HeadlessHost();
        // With scaled time stopped, only real time can finish the delay: not after 0.4 seconds,
        // but after 0.6.
        FrameTime.Scale = 0;

        var delay = AsyncHelper.Delay(500);
        host.Run(seconds: .4f);
        Assert.False(delay.IsCompleted);
        host.Run(seconds: .2f);
        Assert.True(delay.IsCompleted);
    }

    [Fact]
    public void A_throttled_button_takes_no_taps_for_a_while_of_real_time()
    {
        using var host = new HeadlessHost();
        var button = host.Add(new TapCounter().Sized(200));
        FrameTime.Scale = 0;

        button.Throttle(seconds: 1);
        host.Tap(Vector2.Zero);
        host.Run(seconds: 1);
        host.Tap(Vector2.Zero);

        Assert.Equal(1, button.Taps);
    }

    private sealed class TapCounter : Component, IPointerClickHandler
    {
        public int Taps { get; private set; }

        public void OnPointerClick(PointerEvent pointer) => Taps++;
    }
}

/*
 * Draws small scenes without a window and checks single pixels, sizes and cache behaviour. Points
 * are in screen units with the origin in the middle and y pointing up, while SVG paths count y
 * downwards. Most picture tests use Flag, whose three colours reveal turning, mirroring and
 * shifting, over a black backdrop that the constructor adds first. Later tests go below the scene
 * to the viewport, the choice of resolution, the raster cache and the memory used by a frame.
 */
using SkiaSharp;

namespace Zorvik.Engine.Tests;

public sealed class DrawingTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly HeadlessHost host = new();

    /// <summary>
    /// Black here means that nothing else was drawn at a point; the tests for fills, clipping and
    /// sorting rely on it.
    /// </summary>
    public DrawingTests() => host.Add(new Image { Color = Color.Black }.Stretch());

    /// <summary>Red on the left; on the right, white above blue.</summary>
    private static Sprite Flag => Svg(
        "viewBox='0 0 200 100'",
        "<path d='M0 0h100v100H0z' fill='red'/><path d='M100 0h100v50H100z' fill='#fff'/><path d='M100 50h100v50H100z' fill='blue'/>");

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_sprite_is_drawn_upright_and_follows_its_object()
    {
        var image = host.Add(new Image(Flag).At(200, 300));
        Assert.Equal([SKColors.Red, SKColors.White, SKColors.Blue], ColorsAt((150, 300), (250, 325), (250, 275)));

        // The turn is counter-clockwise: the red point lies 50 left of the centre, doubling makes
        // it 100, and 90 degrees brings it below, to (200, 200).
        image.Rotated(90).Scaled(2);
        Assert.Equal([SKColors.Red, SKColors.White, SKColors.Blue], ColorsAt((200, 200), (150, 400), (250, 400)));
    }

    [Fact]
    public void Nothing_behind_a_screen_cover_is_drawn_unless_the_cover_fades()
    {
        host.Add(new Image { Color = Red }.Sized(100));
        // The cover paints nothing itself, so the missing red shows that what lies behind was
        // skipped, not painted over.
        var cover = host.Add(new CanvasGroup().Having(new ScreenCover()));
        host.Add(new Image { Color = Blue }.Sized(100).At(200, 0));
        Assert.NotEqual(SKColors.Red, host.ColorAt(0, 0));
        Assert.Equal(SKColors.Blue, host.ColorAt(200, 0));

        cover.Alpha = 0.9f;
        Assert.Equal(SKColors.Red, host.ColorAt(0, 0));
    }

    [Fact]
    public void A_cut_shows_its_region_at_its_own_scale()
    {
        // The region counts y from the bottom, so it is the blue quarter. At 50 pixels per unit
        // its 100 by 50 pixels become 200 by 100 on screen.
        var cut = Flag.Cut("corner", new Rect(100, 0, 100, 50), Anchor.Center, pixelsPerUnit: 50);
        host.Add(new Image(cut));

        Assert.Equal(new Vector2(200, 100), cut.Size);
        Assert.Equal([SKColors.Blue, SKColors.Blue, SKColors.Black], ColorsAt((-95, 45), (95, -45), (105, 0)));
    }

    [Fact]
    public void A_nine_slice_keeps_its_borders_at_rest_and_while_it_is_resized()
    {
        var frame = Svg(
            "viewBox='0 0 100 100' data-slice='30 30 30 30'",
            "<path d='M0 0h100v100H0z' fill='red'/><path d='M20 20h60v60H20z' fill='blue'/>");
        var image = host.Add(new Image(frame));

        foreach (var width in (float[])[800, 600])
        {
            image.Sized(width, 400);
            // The red border is 20 wide, so 15 from the right edge is red, and 25 from both the
            // right and the top is blue. Plain stretching to 800 would widen the border to 160 and
            // make the second point red.
            Assert.Equal([SKColors.Red, SKColors.Blue], ColorsAt((width / 2 - 15, 0), (width / 2 - 25, 175)));
        }
    }

    /// <summary>
    /// The flag spans -100 to 100, so a horizontal quarter ends at x = -50. The radial fill turns
    /// about the bottom centre from the left, and a quarter of its half circle is 45 degrees: (-50,
    /// -25) lies at about 27 degrees and is shown, (-50, 25) at about 56 and is hidden.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, -60, 20, -40, 20)]
    [InlineData(FillMethod.RadialFromBottom, -50, -25, -50, 25)]
    public void A_quarter_fill_shows_the_first_quarter(FillMethod fill, float shownX, float shownY, float hiddenX, float hiddenY)
    {
        host.Add(new Image(Flag) { Fill = fill, FillAmount = .25f });

        Assert.NotEqual(SKColors.Black, host.ColorAt(shownX, shownY));
        Assert.Equal(SKColors.Black, host.ColorAt(hiddenX, hiddenY));
    }

    [Fact]
    public void An_image_can_keep_its_aspect_scroll_its_texture_and_wear_an_outline()
    {
        // In a square of 400 the 2:1 flag becomes 400 by 200 and ends at y = 100; the outline must
        // reach 110 but not 130.
        host.Add(new Image(Flag) { KeepAspect = true, OutlineSpread = .05f, OutlineColor = Blue }.Sized(400));
        // Whole turns of the texture drop out, so 7.5 shifts it by half a width and the flag's
        // right half appears on the left.
        host.Add(new Image(Flag) { TextureRect = new Rect(7.5f, 0, 1, 1) }.At(0, 500));

        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Black], ColorsAt((-100, 90), (-100, 110), (-100, 130)));
        Assert.Equal([SKColors.White, SKColors.Blue, SKColors.Red], ColorsAt((-50, 525), (-50, 475), (50, 500)));
    }

    [Fact]
    public void Tint_and_the_alphas_of_all_groups_multiply()
    {
        host.Add(new CanvasGroup { Alpha = .5f }.With(new CanvasGroup { Alpha = .8f }.With(new Image(Flag) { Color = Red })));

        // White tinted red at alpha .5 x .8 = .4 over black gives 255 x .4 = 102; blue tinted red
        // leaves black.
        Assert.Equal([new SKColor(102, 0, 0), SKColors.Black], ColorsAt((50, 25), (50, -25)));
    }

    [Fact]
    public void A_canvas_lifts_its_part_of_the_tree_out_of_order_and_out_of_clipping()
    {
        var lifted = new Image { Color = Red }.Sized(400);
        host.Add(new Clip().Sized(200).With(lifted));
        host.Add(new Canvas { SortingOrder = 200 }.With(new Image { Color = Blue }.Sized(100)));
        // The clip cuts the red square at 100, so 75 is red and 150 is black, and the higher order
        // puts blue on top.
        Assert.Equal([SKColors.Blue, SKColors.Red, SKColors.Black], ColorsAt((0, 0), (75, 0), (150, 0)));

        // A canvas on the clipped object itself frees it from the clip and lifts it above order
        // 200.
        var canvas = lifted.Object.Add(new Canvas { SortingOrder = 6100 });
        Assert.Equal([SKColors.Red, SKColors.Red], ColorsAt((0, 0), (150, 0)));

        // Below zero it falls behind the backdrop, which hides it again.
        canvas.SortingOrder = -1;
        Assert.Equal(SKColors.Black, host.ColorAt(150, 0));
    }

    [Theory]
    [InlineData(33, 1, 1)]
    [InlineData(90, -1.2f, .9f)]
    [InlineData(0, .7f, 1.1f)]
    [InlineData(200, 9, 9)]
    public void The_resampler_draws_what_skia_would(float degrees, float scaleX, float scaleY)
    {
        var tinted = new Image(Flag) { Color = new Color(1, .5f, .8f, .7f) }.Rotated(degrees).Scaled(scaleX, scaleY);
        // The clip reaches from 330 to 630, past the screen's right edge at 540, so clipping and
        // the surface's end are both exercised.
        host.Add(new Clip().Sized(300, 140).At(480, 0).With(tinted));

        // A canvas without a surface gives the resampler nothing to write to.
        using var ours = host.Render();
        using var skias = new SKBitmap(ours.Info);
        using var canvas = new SKCanvas(skias);
        Renderer.Current.Draw(canvas, skias.Width, skias.Height);

        var differences = ours.Bytes.Zip(skias.Bytes, (a, b) => Math.Abs(a - b)).ToList();
        // The lower bound matters too: without any difference, both pictures would have come from
        // the same drawing path. The next check counts colour bytes, not pixels, and leaves room
        // for edges.
        Assert.InRange(differences.Max(), 1, 100);
        Assert.InRange(differences.Count(difference => difference > 4), 0, 600);
    }

    [Fact]
    public void A_wide_surface_shows_the_screen_in_its_middle()
    {
        // The height decides the scale: 1920 units on 960 pixels is 2 units per pixel. The 1080
        // units of width then take 540 pixels, leaving (1000 - 540) / 2 = 230 on each side.
        var viewport = new Viewport(Screen.Size, pixelWidth: 1000, pixelHeight: 960);

        Assert.Equal(new Vector2(-540, 960), viewport.ToScreen(new Vector2(230, 0)));
        Assert.Equal(Vector2.Zero, viewport.ToScreen(new Vector2(500, 480)));
    }

    [Fact]
    public void An_animated_scale_needs_few_rasters_and_a_resting_one_gets_its_own()
    {
        var resolution = default(Resolution);
        var used = new HashSet<float>();
        for (var frame = 1; frame <= 60; frame++)
        {
            resolution.Follow(Ease.OutElastic(frame / 60f) * .8f, Vector2.One);
            used.Add(resolution.HeldScale);
        }

        Assert.InRange(used.Count, 1, 3);
        // Once the scale rests, the held scale must settle on the exact value, or the picture
        // would stay blurred or oversized.
        for (var frame = 0; frame < 60; frame++)
            resolution.Follow(.8f, Vector2.One);
        Assert.Equal(.8f, resolution.HeldScale, .002f);
    }

    [Fact]
    public void The_raster_cache_drops_what_was_drawn_longest_ago()
    {
        var size = new SKSizeI(10, 10);
        var cache = new RasterCache(budgetBytes: 1000);
        // At four bytes a pixel a raster takes 400 bytes, so the budget of 1000 holds two of the
        // three.
        var keys = Enumerable.Range(0, 3).Select(id => new RasterCache.Key((UInt128)id, default, size)).ToArray();
        foreach (var key in keys)
        {
            // Looking up key 0 before each addition renews it, so key 1 is the oldest when key 2
            // needs room.
            cache.Find(keys[0]);
            cache.Add(key, Raster.Paint(size, _ => { }));
        }

        Assert.Equal([true, false, true], keys.Select(key => cache.Find(key) != null));
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var spinner = new Image(Flag) { Color = Blue };
        var list = new Column { Fit = Fit.Height }.With(
            new Label("<color=red>Score</color> 12") { OutlineWidth = 4, Fit = Fit.Both },
            new Image(Flag) { Fill = FillMethod.RadialFromBottom, FillAmount = .4f },
            new Image(Flag) { TextureRect = new Rect(0, 0, 2, 1), FillAmount = .5f },
            spinner);
        host.Add(new ScrollView(list).Sized(600).Having(new Canvas()));
        // The endless turn and the held press keep animation and input at work while memory is
        // measured.
        spinner.RotateTo(360, 1).Looped();
        host.Press(Vector2.Zero);
        using var surface = SKSurface.Create(new SKImageInfo(54, 96, SKColorType.Bgra8888));
        var canvas = surface.Canvas;

        // The first second fills caches and buffers and is not judged; the second one must
        // allocate nothing.
        AllocatedByASecond();
        Assert.Equal(0, AllocatedByASecond());

        long AllocatedByASecond()
        {
            // Counts this thread alone, so work done by other threads does not show up here.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 60; frame++)
            {
                host.Runtime.Step(HeadlessHost.FrameSeconds);
                Renderer.Current.Draw(canvas, 54, 96);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>
    /// In turn: no XML, no view box, a document type, a width of zero, and sizes that are not
    /// numbers. The third has a valid size, so the size is not what rules it out.
    /// </summary>
    [Theory]
    [InlineData("not a picture")]
    [InlineData("<svg/>")]
    [InlineData("<!DOCTYPE svg [<!ENTITY a 'b'>]><svg viewBox='0 0 10 10'/>")]
    [InlineData("<svg viewBox='0 0 0 10'/>")]
    [InlineData("<svg viewBox='0 0 ten ten'/>")]
    public void What_is_not_an_svg_with_a_size_is_refused(string text) =>
        Assert.Throws<InvalidDataException>(() => Sprite.FromSvg("bad", text));

    [Fact]
    public void A_picture_that_is_damaged_further_in_draws_as_nothing()
    {
        // The header is sound, so FromSvg accepts the text; the broken body must cost no more than
        // the picture itself.
        var image = host.Add(new Image(Svg("viewBox='0 0 100 100'", "<path d='M0 0h100v100H0z' fill='red'><<")));

        Assert.Equal(SKColors.Black, host.ColorAt(0, 0));
        Assert.False(image.Sprite!.IsReadable);
    }

    [Fact]
    public void A_picture_cannot_reach_for_files()
    {
        // If the link were followed, the white picture would fill the square and its middle would
        // be white.
        var whitePicture = new Uri(Path.Combine(Repository.Assets, "Kit", "Confetti.svg"));
        host.Add(new Image(Svg("viewBox='0 0 100 100'", $"<image href='{whitePicture}' width='100' height='100'/>")));

        Assert.NotEqual(SKColors.White, host.ColorAt(0, 0));
    }

    private static Sprite Svg(string attributes, string body) =>
        Sprite.FromSvg("test", $"<svg xmlns='http://www.w3.org/2000/svg' {attributes}>{body}</svg>");

    /// <summary>
    /// The sequence is lazy: pixels are read while the assertion walks through it, so use it up
    /// before changing the scene.
    /// </summary>
    private IEnumerable<SKColor> ColorsAt(params (float X, float Y)[] points) => points.Select(point => host.ColorAt(point.X, point.Y));
}

/*
 * Compares whole frames at a quarter of the screen's size, first between two surface formats and
 * then between finished and real-time drawing. The real-time tests share one order: draw a
 * complete reference, empty the raster cache, switch the renderer to real time, and redraw until
 * the frame equals the reference. The reference has to come first, since real-time frames may lack
 * pictures that are still being made.
 */
using SkiaSharp;

namespace Zorvik.Engine.Tests;

/// <summary>The shortcuts that keep frames short must not change what is seen. Drawing in real time needs the process to itself.</summary>
[CollectionDefinition(nameof(FastDrawingTests), DisableParallelization = true)]
[Collection(nameof(FastDrawingTests))]
public sealed class FastDrawingTests : IDisposable
{
    private const int Width = 270;
    private const int Height = 480;

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(0, 0.6f, 0)]
    [InlineData(0, 1, 0.05f)]
    [InlineData(33, 1, 0)]
    [InlineData(5, 1, 0.05f)]
    [InlineData(200, 0.6f, 0)]
    public void Drawing_straight_into_the_surface_gives_what_Skia_gives(float rotation, float tint, float outline)
    {
        // The tint also sets the alpha, so 0.6 tests blending as well as colour.
        var color = new Color(1, tint, tint, tint);
        // At 333 wide, the outer two gems hang over the edges of the screen, and the middle one
        // sits off whole pixels.
        foreach (var x in new[] { -500, 13, 490 })
            host.Add(new Image(Gem) { Color = color, OutlineSpread = outline }.Sized(333).At(x, 1.8f * x).Rotated(rotation));

        // Only a surface in the window's own format takes the shortcut.
        Assert.InRange(Difference(Draw(), Draw(format: SKColorType.Rgba8888)), 0, 12);
    }

    [Fact]
    public void In_real_time_every_picture_and_text_arrives_in_the_end()
    {
        for (var i = 0; i < 40; i++)
        {
            host.Add(new Image(Gem).Sized(101 + 4 * i).At(-200, 45 * i - 900));
            host.Add(new Label($"Row number {i}") { OutlineWidth = 4 }.Sized(400, 60).At(200, 45 * i - 900));
        }

        var whole = Draw();
        // Without this, the rasters made for the reference would be reused and nothing would have
        // to arrive late.
        RasterCache.Shared.Trim(keptBytes: 0);
        host.Root.FindAll<Label>().ToList().ForEach(label => label.Active = false);
        // The labels are inactive by now, so the search must include inactive ones to find them
        // again.
        host.Root.FindAll<Label>(includeInactive: true).ToList().ForEach(label => label.Active = true);

        Renderer.Current.IsRealTime = true;
        Assert.True(SpinWait.SpinUntil(() => Difference(Draw(), whole) == 0, TimeSpan.FromMinutes(1)));
    }

    [Fact]
    public void In_real_time_a_frame_leaves_stretching_nine_slices_to_the_workers()
    {
        var window = PackagedResources.Load<Sprite>("Kit/Window")!;
        for (var i = 0; i < 8; i++)
            host.Add(new Image(window).Sized(150 + 29 * i, 90 + 13 * i).At(60 * i - 200, 100 * i - 400));

        // Narrower than its borders, which then shrink, and turned, which rasterises it finer.
        host.Add(new Image(window).Sized(24, 16).At(-300, 500));
        host.Add(new Image(window).Sized(200, 120).At(250, 600).Rotated(12));

        var whole = Draw();
        RasterCache.Shared.Trim(keptBytes: 0);
        // Taken after the reference, whose own painting must not count.
        var painted = Raster.PaintedOnThisThread;

        Renderer.Current.IsRealTime = true;
        Assert.True(SpinWait.SpinUntil(() => Difference(Draw(), whole) == 0, TimeSpan.FromMinutes(1)));
        // SpinUntil draws on this thread, so an unchanged count proves that the missing rasters
        // were painted elsewhere.
        Assert.Equal(painted, Raster.PaintedOnThisThread);
    }

    private static Sprite Gem => PackagedResources.Load<Sprite>("Icons/IconGem")!;

    /// <summary>
    /// The largest gap in any one colour channel of any pixel; alpha is left out. Pixels come as
    /// SKColor, so the two formats compare directly.
    /// </summary>
    private static int Difference(SKColor[] one, SKColor[] other) =>
        one.Zip(other, (a, b) => Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)))).Max();

    private static SKColor[] Draw(SKColorType format = SKColorType.Bgra8888)
    {
        using var bitmap = new SKBitmap(Width, Height, format, SKAlphaType.Premul);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
        Renderer.Current.Draw(surface.Canvas, Width, Height);
        return bitmap.Pixels;
    }
}

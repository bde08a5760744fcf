using System.Diagnostics;
using SkiaSharp;

namespace Zorvik.Engine;

/// <summary>
/// Gets a frame its rasters. In real time it never holds the frame up: a sprite that is not ready is made on a worker thread while the
/// same picture at another size stands in, and if there is none, the frame waits a moment and then goes without. A nine-slice is
/// stretched on a worker too, and meanwhile drawn slice by slice.
/// </summary>
internal sealed class RasterSupply
{
    private const int Workers = 2;

    /// <summary>The cache holds this many windows full of pixels, several times what the busiest view shows at once.</summary>
    private const int CachedWindows = 14;

    private static readonly TimeSpan BusyStep = TimeSpan.FromMilliseconds(6);
    private static readonly TimeSpan WaitPerFrame = TimeSpan.FromMilliseconds(3);
    private static readonly TimeSpan TextPerFrame = TimeSpan.FromMilliseconds(5);

    private static readonly TaskFactory Workshop =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Workers).ConcurrentScheduler);

    // Stretching takes a fraction of a millisecond, but drawing slice by slice meanwhile costs the frame, so it waits for no picture.
    private static readonly TaskFactory Stretchers =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Workers).ConcurrentScheduler);

    // One order for each picture at a time, so that resizing the window does not pile up sizes that are already past.
    private readonly Dictionary<Sprite, Task<Raster>> orders = [];
    private readonly Dictionary<(Sprite Sprite, SKSizeI Pixels, float Density), Task<Raster>> stretchings = [];
    private readonly Stopwatch waiting = new();
    private readonly Stopwatch lettering = new();
    private bool isFrameBusy;

    public bool IsRealTime { get; set; }

    /// <summary>One text is always painted, so that all of them are in the end.</summary>
    public bool HasTimeForText => !IsRealTime || lettering.Elapsed <= (isFrameBusy ? TimeSpan.Zero : TextPerFrame);

    public void BeginFrame(Viewport viewport)
    {
        foreach (var (sprite, order) in orders)
        {
            if (order.IsCompleted)
                orders.Remove(sprite);
        }

        foreach (var (stretch, order) in stretchings)
        {
            if (order.IsCompleted)
                stretchings.Remove(stretch);
        }

        // A worker that stretches a nine-slice reads a cached raster, which must not be freed under it.
        if (IsRealTime && stretchings.Count == 0)
            RasterCache.Shared.Trim(CachedWindows * Raster.BytesFor(Raster.SizeFor(viewport.PixelSize)));

        // Building a popup has taken this frame's spare time already.
        isFrameBusy = Runtime.Current.LastStepDuration > BusyStep;
        waiting.Reset();
        lettering.Reset();
    }

    /// <summary>The raster of that size, a stand-in of another, or null.</summary>
    public Raster? Get(Sprite sprite, Vector2 pixels)
    {
        var size = Raster.SizeFor(pixels);
        return IsRealTime ? sprite.FindRaster(size) ?? Order(sprite, size) : sprite.RasterAt(size);
    }

    /// <summary>The nine-slice stretched over that many pixels, or null while a worker stretches it.</summary>
    public Raster? GetSliced(Sprite sprite, SKSizeI pixels, float density)
    {
        if (!IsRealTime)
            return sprite.SlicedAt(pixels, density);

        return sprite.FindSliced(pixels, density) ?? OrderStretching(sprite, pixels, density);
    }

    public TextPicture Paint(TextLayout layout, TextPaint paint)
    {
        lettering.Start();
        var picture = new TextPicture(layout, paint);
        lettering.Stop();
        return picture;
    }

    // Apart, since its closure would be made on every call, even for a nine-slice that is ready.
    private Raster? OrderStretching(Sprite sprite, SKSizeI pixels, float density)
    {
        if (!stretchings.ContainsKey((sprite, pixels, density)))
            stretchings[(sprite, pixels, density)] = Stretchers.StartNew(() => sprite.SlicedAt(pixels, density));
        return null;
    }

    private Raster? Order(Sprite sprite, SKSizeI size)
    {
        if (!orders.TryGetValue(sprite, out var order))
            orders[sprite] = order = Workshop.StartNew(() => sprite.RasterAt(size));
        if (sprite.FindAnyRaster() is { } standIn)
            return standIn;

        // Yielding instead would hand the processor to any other program, for longer than the wait, on a busy machine.
        var patience = WaitPerFrame - waiting.Elapsed;
        waiting.Start();
        if (!order.IsCompleted && !isFrameBusy && patience > TimeSpan.Zero)
            ((IAsyncResult)order).AsyncWaitHandle.WaitOne(patience);
        waiting.Stop();
        return sprite.FindRaster(size);
    }
}

/*
 * Reduces pictures to small thumbnails and fails when the set is empty, when one is nearly a
 * single colour or when two match pixel for pixel.
 */
using SkiaSharp;

namespace Zorvik.Tests.Art;

/// <summary>What every set of pictures must pass.</summary>
internal static class PictureChecks
{
    private const int ThumbnailSize = 48;
    /// <summary>
    /// Integer division: 48 * 48 / 20 = 115 pixels.
    /// </summary>
    private const int LeastDrawnPixels = ThumbnailSize * ThumbnailSize / 20;

    public static void AssertEachIsItsOwnDrawing(IReadOnlyList<Sprite> pictures)
    {
        // Throws if two pictures share a name.
        var thumbnails = pictures.ToDictionary(picture => picture.Name, Thumbnail);
        var blank = thumbnails.Where(thumbnail => IsBlank(thumbnail.Value)).Select(thumbnail => thumbnail.Key);
        var twins = thumbnails.GroupBy(thumbnail => string.Concat(thumbnail.Value), thumbnail => thumbnail.Key)
            .Where(names => names.Count() > 1)
            .Select(names => string.Join(" = ", names));

        Assert.NotEmpty(pictures);
        Assert.Empty(blank);
        Assert.Empty(twins);
    }

    /// <summary>
    /// The commonest colour is taken as the background, so a plain fill of any colour counts as
    /// blank.
    /// </summary>
    private static bool IsBlank(SKColor[] pixels) =>
        pixels.Length - pixels.CountBy(pixel => pixel).Max(colour => colour.Value) < LeastDrawnPixels;

    private static SKColor[] Thumbnail(Sprite picture)
    {
        using var host = new HeadlessHost(screenSize: new Vector2(ThumbnailSize));
        host.Add(new Image(picture).Sized(ThumbnailSize, ThumbnailSize));
        using var bitmap = host.Render(scale: 1);
        return bitmap.Pixels;
    }
}

using SkiaSharp;

namespace Zorvik.Tests.Art;

/// <summary>Draws the icons, the brand's pictures and the gyms, and lays them out on contact sheets to be looked at.</summary>
public sealed class IconArtTests
{
    private const int ThumbnailSize = 48;
    private const int LeastDrawnPixels = ThumbnailSize * ThumbnailSize / 20;
    private const float CaptionHeight = 40;

    [Theory]
    [InlineData("Icons", 12, 180, 180)]
    [InlineData("Brand", 3, 540, 960)]
    [InlineData("Gyms", 6, 360, 640)]
    public void EveryPictureIsItsOwnDrawing(string group, int columns, float cellWidth, float cellHeight)
    {
        var pictures = Directory.GetFiles(Path.Combine(Repository.Assets, group), "*.svg")
            .Order(StringComparer.Ordinal)
            .Select(path => Sprite.FromSvg(Path.GetFileNameWithoutExtension(path), File.ReadAllBytes(path)))
            .ToList();
        WriteSheet(group.ToLowerInvariant(), pictures, columns, new Vector2(cellWidth, cellHeight));

        var thumbnails = pictures.ToDictionary(picture => picture.Name, Thumbnail);
        var blank = thumbnails.Where(thumbnail => IsBlank(thumbnail.Value)).Select(thumbnail => thumbnail.Key);
        var twins = thumbnails.GroupBy(thumbnail => string.Concat(thumbnail.Value), thumbnail => thumbnail.Key)
            .Where(names => names.Count() > 1)
            .Select(names => string.Join(" = ", names));

        Assert.NotEmpty(pictures);
        Assert.Empty(blank);
        Assert.Empty(twins);
    }

    private static bool IsBlank(SKColor[] pixels) =>
        pixels.Length - pixels.CountBy(pixel => pixel).Max(colour => colour.Value) < LeastDrawnPixels;

    private static SKColor[] Thumbnail(Sprite picture)
    {
        using var host = new HeadlessHost(screenSize: new Vector2(ThumbnailSize));
        host.Add(new Image(picture).Sized(ThumbnailSize, ThumbnailSize));
        using var bitmap = host.Render(scale: 1);
        return bitmap.Pixels;
    }

    private static void WriteSheet(string name, List<Sprite> pictures, int columns, Vector2 pictureSize)
    {
        var cell = pictureSize + new Vector2(0, CaptionHeight);
        var sheet = cell * new Vector2(columns, MathF.Ceiling(pictures.Count / (float)columns));
        using var host = new HeadlessHost(screenSize: sheet);
        host.Add(new Image { Color = Color.White }.Stretch());
        foreach (var (index, picture) in pictures.Index())
        {
            var x = (index % columns + .5f) * cell.X - sheet.X / 2;
            var y = sheet.Y / 2 - index / columns * cell.Y - pictureSize.Y / 2;
            var caption = new Label(picture.Name) { Color = Color.Black, FontSize = 18, MinFontSize = 10, Wrap = false };
            host.Add(new Image(picture) { KeepAspect = true }.Sized(pictureSize.X, pictureSize.Y).At(x, y));
            host.Add(caption.Sized(cell.X, CaptionHeight).At(x, y - cell.Y / 2));
        }

        host.Screenshot(name, scale: 1);
    }
}

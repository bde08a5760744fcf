namespace Zorvik.Tests.Art;

/// <summary>Draws the icons, the brand's pictures and the gyms, and lays them out on contact sheets to be looked at.</summary>
public sealed class IconArtTests
{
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
        ContactSheet.Write(group.ToLowerInvariant(), pictures, columns, new Vector2(cellWidth, cellHeight));

        PictureChecks.AssertEachIsItsOwnDrawing(pictures);
    }
}

namespace Zorvik.Engine;

/// <summary>How the game's screen lies on a surface of any pixel size: as large as fits, and centred.</summary>
public readonly struct Viewport
{
    public Viewport(Vector2 screenSize, int pixelWidth, int pixelHeight)
    {
        Scale = Math.Min(pixelWidth / screenSize.X, pixelHeight / screenSize.Y);
        PixelSize = Vector2.Round(screenSize * Scale);
        PixelCorner = Vector2.Truncate((new Vector2(pixelWidth, pixelHeight) - PixelSize) / 2);
    }

    /// <summary>Pixels per screen unit.</summary>
    public float Scale { get; }

    public Vector2 PixelCorner { get; }

    public Vector2 PixelSize { get; }

    internal Matrix3x2 ScreenToPixels => Matrix3x2.CreateScale(Scale, -Scale) * Matrix3x2.CreateTranslation(PixelCentre);

    private Vector2 PixelCentre => PixelCorner + PixelSize / 2;

    /// <summary>The point of the screen under a pixel of the surface.</summary>
    public Vector2 ToScreen(Vector2 pixel) => (pixel - PixelCentre) / new Vector2(Scale, -Scale);
}

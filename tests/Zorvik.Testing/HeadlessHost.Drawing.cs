using SkiaSharp;

namespace Zorvik.Testing;

public partial class HeadlessHost
{
    /// <summary>The usual window is half the size of the screen that the game sees.</summary>
    private const float WindowScale = .5f;

    private static readonly Font GameFont = new(File.ReadAllBytes(Path.Combine(Repository.Assets, "Fonts", "Nunito-ExtraBold.ttf")));

    /// <summary>Draws the scene as it stands.</summary>
    public SKBitmap Render(float scale = WindowScale)
    {
        Runtime.MakeCurrent();
        Layouts.Update();
        var size = Screen.Size * scale;
        var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
        Renderer.Current.Draw(surface.Canvas, bitmap.Width, bitmap.Height);
        return bitmap;
    }

    /// <summary>Writes the scene to artifacts/screens/<paramref name="name"/>.png and returns the file's path.</summary>
    public string Screenshot(string name, float scale = WindowScale)
    {
        using var bitmap = Render(scale);
        return SavePicture(bitmap, name);
    }

    /// <inheritdoc cref="Screenshot"/>
    public static string SavePicture(SKBitmap bitmap, string name)
    {
        var path = Path.Combine(Repository.Root, "artifacts", "screens", $"{name}.png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.ToArray());
        return path;
    }

    /// <summary>The colour drawn at a point of the screen.</summary>
    public SKColor ColorAt(float x, float y)
    {
        using var bitmap = Render();
        var pixel = Vector2.Transform(new Vector2(x, y), Renderer.Current.Viewport.ScreenToPixels);
        return bitmap.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    /// <summary>The shown labels whose text does not fit, each with its path and text.</summary>
    public IReadOnlyList<string> OverflowingLabels()
    {
        Layouts.Update();
        return [.. Root.FindAll<Label>().Where(label => label.Overflows).Select(label => $"{label.Object}: {label.Text}")];
    }
}

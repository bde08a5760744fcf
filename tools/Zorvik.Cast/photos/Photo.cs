namespace Zorvik.Cast;

/// <summary>An album photo. It is drawn 600 units wide around the subject's feet, and fills the screen.</summary>
internal sealed record Photo(string Name, Art Art, Caption Caption)
{
    public const float Left = -300;
    public const float Top = -850;
    public const float Width = 600;
    public const float Height = Width * 16 / 9;

    private const float PreviewTop = -756;

    public Picture Full => Cropped(Top, 1080, 1920);

    public Picture Preview => Cropped(PreviewTop, 300, 400);

    private Picture Cropped(float top, float width, float height) =>
        new(Art.Stack([Art, Scenery.Vignette()]).At(width / 2, -top * width / Width, 0, width / Width), width, height);
}

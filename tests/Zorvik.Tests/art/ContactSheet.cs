namespace Zorvik.Tests.Art;

/// <summary>Lays art out in a captioned grid and saves it among the screenshots, to be looked at.</summary>
internal static class ContactSheet
{
    private const float CaptionHeight = 40;

    public static void Write(string name, IReadOnlyList<Sprite> pictures, int columns, Vector2 size) => Write(
        name,
        [.. pictures.Select(picture => new Cell(picture.Name, () => new Image(picture) { KeepAspect = true }.Sized(size.X, size.Y)))],
        columns,
        size);

    public static void Write(string name, IReadOnlyList<Cell> cells, int columns, Vector2 size)
    {
        var pitch = size + new Vector2(0, CaptionHeight);
        var sheet = pitch * new Vector2(columns, MathF.Ceiling(cells.Count / (float)columns));
        using var host = new HeadlessHost(screenSize: sheet);
        host.Add(new Image { Color = Color.White }.Stretch());
        foreach (var (index, cell) in cells.Index())
        {
            var x = (index % columns + .5f) * pitch.X - sheet.X / 2;
            var y = sheet.Y / 2 - index / columns * pitch.Y - size.Y / 2;
            var caption = new Label(cell.Caption) { Color = Color.Black, FontSize = 18, MinFontSize = 10, Wrap = false };
            host.Add(new SceneObject(cell.Caption).With(cell.Create().Object).At(x, y));
            host.Add(caption.Sized(pitch.X, CaptionHeight).At(x, y - pitch.Y / 2));
        }

        host.Screenshot(name, scale: 1);
    }

    /// <summary>The content is made inside the sheet's own engine, around the centre of its cell.</summary>
    public sealed record Cell(string Caption, Func<ISceneNode> Create);
}

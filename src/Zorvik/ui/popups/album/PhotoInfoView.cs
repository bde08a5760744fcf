namespace Zorvik.UI.Popups;

/// <summary>A photo of an athlete's ladder, hidden until it is won, over the level from which it can be played for.</summary>
public sealed class PhotoInfoView : Component
{
    internal readonly AsyncPicture photo = new() { WaitsUntilSeen = true };
    internal readonly Image checkMark = Kit.Picture("Icons/OkLabel", 60);

    private static readonly Color LevelActiveColor = Theme.Ink;
    private static readonly Color LevelInactiveColor = Theme.Muted;

    private readonly Label levelText = Kit.Note().Font(Theme.SmallestFont).Boxed(144, 76);

    public void Init(string? previewPath, bool isActive, int level)
    {
        // The number goes under the word: side by side, they would run into the neighbours'.
        levelText.Text = Game.Locales.Get("level", level).Replace(' ', '\n');
        levelText.Color = isActive ? LevelActiveColor : LevelInactiveColor;
        photo.Show(previewPath);
        photo.Active = isActive && previewPath is not null;
        checkMark.Active = isActive;
    }

    protected override void Build() => this.Sized(136, 252).With(
        Kit.Picture("Album/Unknown").Docked(Anchor.Top).With(photo.Sized(126, 168), checkMark.Anchored(Anchor.BottomRight).At(-20, 22)),
        levelText.Docked(Anchor.Bottom));
}

/*
 * Shows one athlete as a row of the album: a header with avatar, name and level, above a grid of
 * her photos. The album's pool reuses rows, so Init sets everything that depends on the athlete,
 * and an inner pool supplies as many photo cells as her ladder has levels.
 */
namespace Zorvik.UI.Popups;

/// <summary>One athlete in the album: her level, and which of her photos have been won.</summary>
public sealed class GirlPhotoInfoView : Component
{
    internal readonly CellPool<PhotoInfoView> views;

    private const int PhotosPerLine = 5;

    private readonly Image avatar = Kit.Picture(null, 104);
    private readonly Label nameText = Kit.Heading().Aligned(Alignment.MiddleLeft);
    private readonly Label levelText = Kit.Caption();
    private readonly Grid photos = Kit.Grid(PhotosPerLine);

    public GirlPhotoInfoView() => views = new(photos.Object, () => new PhotoInfoView());

    public GymEquipmentType gymEquipmentType { get; private set; }

    public static string GetAvatarResourceKey(GymEquipmentType type) =>
        $"Icons/{Game.Equipments.GetEquipmentStringIdFirstCapital(type)}_Avatar";

    public void Init(GymEquipmentType type)
    {
        var (player, configs) = (Game.PlayerManager, Game.ConfigsManager);
        // ScrollInfoTo finds a row by this value, so it must change with each Init.
        gymEquipmentType = type;
        avatar.SetPicture(GetAvatarResourceKey(type));
        nameText.Text = Game.Equipments.GirlName(type);
        levelText.Text = Game.Locales.Get("level", player.PlayerState.GetGymEquipmentStateByType(type)!.level);

        // A level counts as won once the player is past it: while playing level 3, levels 1 and 2
        // are ticked and 3 is not.
        var playingLevel = player.GetOrCreatePuzzleStateByType(type).level;
        // An athlete without clicker data gets an empty grid. A level whose photo is not
        // configured passes a null key, which hides the picture but not the tick.
        views.Show(configs.activeClickerConfig.GetEquipmentDataByType(type)?.levels ?? [], (view, level) => view.Init(
            configs.photosConfig.GetPhotoById(level.photoId)?.resourcePreviewKey, level.level < playingLevel, level.openingLevel));
    }

    /// <summary>
    /// The height starts at 0 and is fitted to the content: twelve photos make three lines of five
    /// at most.
    /// </summary>
    protected override void Build() => this.Sized(Theme.CellWidth, 0)
        .Having(new Column { Spacing = Theme.SmallGap, Padding = new Insets(Left: 26, Top: 20, Right: 26, Bottom: 20), Fit = Fit.Height })
        .With(
            Kit.Cell(0, 0).Stretch(),
            new Row { Spacing = 20 }.Sized(736, 104).With(avatar, nameText.Flexible(), Kit.Badge(levelText, Hue.Purple)),
            photos);
}

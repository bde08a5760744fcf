namespace Zorvik.Bench;

/// <summary>An album of every photo, scrolled so that previews keep arriving. Budget: that of <see cref="MapBench"/>.</summary>
public class AlbumBench : FrameBench
{
    private const float UnitsPerFrame = 7;

    private ScrollView grid = null!;

    protected override TestGame StartGame()
    {
        var game = TestGame.Start(player => player.photoSlots = 156);
        game.Player.GivePhotos(game.Configs.photosConfig.photos.Select(photo => photo.id));
        grid = game.OpenAlbum().photoGrid;
        return game;
    }

    protected override void Play() => grid.ScrollTo(grid.Offset + UnitsPerFrame);
}

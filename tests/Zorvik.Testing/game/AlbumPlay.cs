/*
 * Sets up album state directly on a player, or plays through the interface with taps and drags.
 * The Give methods add photo states first and then call CheckPhotoSlots, so that it sees the new
 * entries. The game helpers build on each other: OpenPhoto goes through OpenAlbum, and DropOn
 * takes a target that Targets can supply.
 */
namespace Zorvik.Testing;

/// <summary>Shortcuts for filling the album and playing the drag games.</summary>
public static class AlbumPlay
{
    public const int PromoPhoto = 49;

    /// <summary>Lucy's third photo, of 8 pieces.</summary>
    public const int PuzzlePhoto = 11;

    public static void GivePhotos(this PlayerState player, params IEnumerable<int> ids)
    {
        player.photoStates.AddRange(ids.Select(id => new PhotoState { id = id, isUnlocked = true, isPromoPhoto = id == PromoPhoto }));
        player.CheckPhotoSlots();
    }

    public static void GivePuzzle(this PlayerState player, int pieces)
    {
        player.photoStates.Add(new PhotoState { id = PuzzlePhoto, puzzlesCount = pieces });
        player.CheckPhotoSlots();
    }

    /// <summary>
    /// The returned action leaves one promo in the carousel; Single throws unless exactly one promo
    /// has this guest.
    /// </summary>
    public static Action<ConfigsManager> Promoting(PromoGameType guest) => configs =>
        configs.crossPromoGameConfig.carousel = [configs.crossPromoGameConfig.promos.Single(promo => promo.promoGameType == guest).id];

    extension(TestGame game)
    {
        public AlbumPopup OpenAlbum()
        {
            game.Tap(game.Control<AlbumButton>());
            return game.Popup<AlbumPopup>();
        }

        public PhotoPreviewPopup OpenPhoto(int tile)
        {
            // Tiles count from zero among the shown items.
            game.Tap(game.OpenAlbum().photoItems.Shown.ElementAt(tile));
            return game.Popup<PhotoPreviewPopup>();
        }

        /// <summary>Drags the strip most of a page, forwards (1) or back (-1), and lets it settle.</summary>
        public void Page(int direction)
        {
            // For direction 1 the pointer goes from x 400 to -400; -1 mirrors it.
            game.Drag(new Vector2(400 * direction, 500), new Vector2(-400 * direction, 500));
            game.Run(0.4f);
        }

        public DragItemsCrosspromoGame OpenPromoGame()
        {
            game.Tap(game.Control<CrossPromoGameIcon>());
            return game.Popup<CrossPromoGamePopup>().Object.Find<DragItemsCrosspromoGame>()!;
        }

        public List<MagnetPoint> Targets(bool isCorrect) =>
            [.. game.Root.FindAll<MagnetPoint>(includeInactive: true).Where(point => point.IsCorrect == isCorrect)];

        // Drags one of the target's own items onto it, then runs 0.6 seconds for the drop to play
        // out.
        public void DropOn(MagnetPoint target, int item = 0)
        {
            game.Drag(target.Items[item], target.Object.ScreenPosition);
            game.Run(0.6f);
        }
    }
}

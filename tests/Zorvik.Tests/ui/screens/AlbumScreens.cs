/*
 * Supplies ScreensTest with the states of the album, the photo viewer and the cross-promotion
 * puzzle. A row names a state and holds the actions that prepare the player or the configs, open
 * the screen and play on from there. Viewer and PromoGame build the rows that share a way of
 * opening.
 */
namespace Zorvik.Tests.UI;

public sealed class AlbumScreens : ScreensTest<AlbumScreens>
{
    /// <summary>
    /// Rows for the same popup set their own Name, apart from one that keeps the name given by
    /// Popup. The last entry spreads two rows for each puzzle into the list.
    /// </summary>
    protected override ScreenRow[] Rows =>
    [
        Popup(PopupType.Album) with { Name = "Album.Empty" },
        Popup(PopupType.Album) with { Player = player => player.GivePhotos(1, 10, 19) },
        Popup(PopupType.Album) with { Name = "Album.Promo", Player = player => player.GivePhotos(1, 10, AlbumPlay.PromoPhoto) },
        Popup(PopupType.Album) with { Name = "Album.Full", Player = player => player.GivePhotos(1, 9, 2, 17, 49, 10, 3, 151, 18, 20) },
        Popup(PopupType.Album, () => new AlbumPopupData { section = AlbumSection.Info }) with { Name = "Album.Info", Player = WinSome },
        Popup(PopupType.BuySlots) with { Then = game => game.Run(0.5f) },
        Viewer("Photo", player => player.GivePhotos(3)),
        Viewer("Promo", player => player.GivePhotos(AlbumPlay.PromoPhoto)),
        Viewer("Puzzle", player => player.GivePuzzle(pieces: 5)),
        Viewer("NoSlot", player => player.GivePhotos(1, 2, 3, 4, 5, 6)) with
        {
            Then = game => game.Page(-1),
            Reachable = game => game.Popup<PhotoPreviewPopup>().swiper.CurrentImage,
        },
        .. DragPuzzle.All.SelectMany(puzzle => PromoGame(puzzle.Guest)),
    ];

    /// <summary>
    /// Opens the entry at index 0, so the player action has to supply at least one photo or puzzle.
    /// </summary>
    private static ScreenRow Viewer(string state, Action<PlayerState> player) =>
        new($"PhotoPreview.{state}", game => game.OpenPhoto(0)) { Player = player };

    private static ScreenRow[] PromoGame(PromoGameType guest)
    {
        var fresh = new ScreenRow($"CrossPromoGamePopup.{guest}", game => game.OpenPromoGame()) { Configure = AlbumPlay.Promoting(guest) };
        // The solved row copies the fresh one, configs included, and adds only the suffix and the
        // moves.
        return [fresh, fresh with { Name = $"{fresh.Name}.Solved", Then = Solve }];
    }

    /// <summary>
    /// Wrong targets come first and right ones last, so the run ends on the correct drops. ToList
    /// gathers the targets before the first drop, so a drop cannot disturb the enumeration.
    /// </summary>
    private static void Solve(TestGame game) => game.Targets(isCorrect: false).Concat(game.Targets(isCorrect: true)).ToList()
        .ForEach(target => game.DropOn(target));

    private static void WinSome(PlayerState player)
    {
        player.Equip(GymEquipmentType.Equipment1, level: 120);
        player.puzzleStates.Add(new PuzzleState { type = GymEquipmentType.Equipment1, level = 4 });
    }
}

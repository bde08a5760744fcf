/*
 * Plays the photo album through a simulated game: each test sets up the player's photos, gems or
 * puzzle progress, opens the album and compares tiles, counter and popups with what that state
 * should give. The taps go through the same buttons a player uses, so a purchase runs from tile to
 * slot popup and back to the album. Where an effect takes time, game.Run must pass that time
 * before the assertion.
 */
using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Tests.UI;

public sealed class AlbumTests
{
    [Fact]
    public void A_stored_photo_that_the_configuration_lacks_does_not_lock_the_album()
    {
        using var game = TestGame.Start(player => player.GivePhotos(1, 9999, 2));

        // Id 9999 gets no tile, so tile 1 is photo 2, while the stored list still holds all three
        // entries: the unknown id is skipped on screen and not deleted from the player.
        Assert.Equal(2, game.OpenPhoto(tile: 1).Photo.id);
        Assert.Equal(3, game.Player.photoStates.Count);
    }

    [Fact]
    public void A_photo_beyond_a_full_album_leads_to_slots_and_opens_once_they_are_bought()
    {
        using var game = TestGame.Start(player =>
        {
            // Six ordinary photos stand against five slots and the promoted one needs none, so
            // only the sixth, on the last tile, is locked. The 12 gems cover the second offer with
            // 2 to spare.
            player.gems = 12;
            player.GivePhotos(1, 2, 3, AlbumPlay.PromoPhoto, 4, 5, 6);
        });
        var album = game.OpenAlbum();
        var last = album.photoItems.Shown.Last();
        Assert.Equal(("Photos: 6 of 5 + 1 gift", "BarRed"), (album.slotsText.Text, album.slotsBar.Sprite!.Name));
        Assert.Equal([last], album.photoItems.Shown.Where(tile => tile.locker.Active));

        game.Tap(last);
        game.Tap(game.Popup<BuySlotsPopup>().itemsViews.Shown.ElementAt(1).priceButton);
        game.Run(1);

        Assert.False(game.IsOpen<BuySlotsPopup>());
        // The second offer sells 10 slots for 10 gems: 12 - 10 leaves 2, and 5 + 10 makes 15. The
        // album stayed open meanwhile, so its counter and bar must refresh in place, and the same
        // tile must open when tapped again.
        Assert.Equal((2, "Photos: 6 of 15 + 1 gift", "BarGreen"), (game.Player.gems, album.slotsText.Text, album.slotsBar.Sprite!.Name));
        Assert.Equal([(10, 10)], game.Tracked<GalleryResizeTrackEvent>().Select(record => (record.slots, record.s_hard)));
        game.Tap(last);
        Assert.Equal(6, game.Popup<PhotoPreviewPopup>().Photo.id);
    }

    [Theory]
    [InlineData(new[] { 1, 10 }, "Photos: 2 of 5")]
    [InlineData(new[] { 1, 10, AlbumPlay.PromoPhoto }, "Photos: 2 of 5 + 1 gift")]
    [InlineData(new[] { AlbumPlay.PromoPhoto }, "Photos: 0 of 5 + 1 gift")]
    public void The_counter_adds_up_to_the_tiles_and_names_the_gift_that_takes_no_slot(int[] photos, string counter)
    {
        using var game = TestGame.Start(player => player.GivePhotos(photos));
        var album = game.OpenAlbum();

        Assert.Equal(counter, album.slotsText.Text);
        // The gift is left out of the first number but still has a tile, so slot photos plus gifts
        // equal the tiles: 2 + 1 gives 3.
        Assert.Equal(photos.Length, album.photoItems.Shown.Count());
        Assert.Equal(
            photos.Select(id => id == AlbumPlay.PromoPhoto), album.photoItems.Shown.Select(tile => tile.giftBadge.Object.IsActiveInScene));
    }

    [Fact]
    public void Too_few_gems_for_slots_lead_to_the_shop()
    {
        using var game = TestGame.Start(player => player.gems = 4);
        game.Tap(game.OpenAlbum().slotsButton);
        game.Tap(game.Popup<BuySlotsPopup>().itemsViews.Shown.First().priceButton);

        game.Popup<ShopPopup>();
        // The slot popup stays open while the shop is shown, and the failed purchase changes
        // neither the gems nor the slots.
        Assert.True(game.IsOpen<BuySlotsPopup>());
        Assert.Equal((4, 5), (game.Player.gems, game.Player.photoSlots));
    }

    [Fact]
    public void Sorting_by_athlete_keeps_each_ones_order_and_lasts_until_the_tab_changes()
    {
        using var game = TestGame.Start(player => player.GivePhotos(17, 2, 9, 1));
        var album = game.OpenAlbum();

        game.Tap(album.girlsSortingButton);
        // Photos 2 and 1 show the same athlete and keep their given order, so the sort has to be
        // stable. It reorders the tiles alone; the player's own list is checked next.
        Assert.Equal([2, 1, 9, 17], Order());
        Assert.Equal([17, 2, 9, 1], game.Player.photoStates.Select(photo => photo.id));

        game.Tap(album.tabs.tabs[1]);
        game.Tap(album.tabs.tabs[0]);
        Assert.Equal([17, 2, 9, 1], Order());

        IEnumerable<int> Order() => album.photoItems.Shown.Select(tile => tile.photoState.id);
    }

    [Fact]
    public void A_long_album_loads_previews_only_as_they_are_scrolled_to()
    {
        using var game = TestGame.Start(player => player.GivePhotos(Enumerable.Range(1, 24)));
        var last = game.OpenAlbum().photoItems.Shown.Last().Object.Find<AsyncPicture>()!;
        // The null here proves that the preview was not loaded on opening; without it the final
        // assertion would also pass for an album that loads everything at once.
        Assert.Null(last.Sprite);

        game.ScrollTo(last);
        game.Run(0.2f);

        Assert.Equal("girl_sandra_photo_8_preview", last.Sprite?.Name);
    }

    [Theory]
    [InlineData(Equipment1, false, 12)]
    [InlineData(Equipment9, false, 12)]
    [InlineData(Equipment24, true, 18)]
    public void The_athletes_page_opens_at_the_one_asked_for_and_shows_her_won_photos(GymEquipmentType girl, bool hasCircus, int rows)
    {
        using var game = TestGame.Start(
            player => player.puzzleStates.Add(new PuzzleState { type = girl, level = 3 }),
            configure: configs => configs.commonConfig.isCircusActive = hasCircus);
        var album = game.Open<AlbumPopup>(PopupType.Album, new AlbumPopupData { section = AlbumSection.Info, equipmentType = girl });
        var row = album.infoItems.Shown.Single(row => row.gymEquipmentType == girl);
        var (window, place) = (album.infoScrollRect.Object.ScreenBounds, row.Object.ScreenBounds);

        Assert.Equal(rows, album.infoItems.Shown.Count());
        // Both corners must lie inside the scroll window, so a row that is only partly visible
        // fails.
        Assert.True(window.Contains(place.Min) && window.Contains(place.Max));
        // Level 3 means that the third puzzle is the current one, so levels 1 and 2 are won and
        // the first two of five views are marked.
        Assert.Equal([true, true, false, false, false], row.views.Shown.Select(view => view.photo.Active && view.checkMark.Active));
    }
}

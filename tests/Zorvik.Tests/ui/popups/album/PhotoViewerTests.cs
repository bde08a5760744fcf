/*
 * Exercises the full-screen photo viewer in a simulated game: paging, late loading, locked and
 * unfinished photos, links and the ways to close it. Most tests open a photo from the album, act
 * through gestures or buttons, let time run and then read the page in the middle of the swiper.
 * That page is looked up anew through CurrentImage after paging, because the swiper moves on to
 * another one. Pictures load asynchronously, so several tests depend on when a sprite arrives or
 * is released.
 */
using System.Runtime.CompilerServices;

namespace Zorvik.Tests.UI;

public sealed class PhotoViewerTests
{
    [Fact]
    public void Dragging_flicking_and_the_wheel_page_round_the_album_with_each_photos_caption_and_voice()
    {
        using var game = TestGame.Start(player => player.GivePhotos(1, 9, 17));
        var viewer = game.OpenPhoto(0);

        // Paging back from the first photo must wrap to the last, and paging on from there must
        // return to the first.
        game.Page(-1);
        AssertShows(17, "sandra");
        game.Page(1);
        AssertShows(1, "olivia");
        game.Drag(new Vector2(100, 0), new Vector2(-100, 0), seconds: 0.1f);
        game.Run(0.4f);
        AssertShows(9, "lucy");
        // Both notches come before any time is run and must count as one page: from 9 one step
        // leads to 17, whereas two would wrap round to 1.
        game.Wheel(viewer.swiper, notches: -1);
        game.Wheel(viewer.swiper, notches: -1);
        game.Run(0.4f);
        AssertShows(17, "sandra");

        game.PressBack();
        // Closing the viewer has to stop the voice as well, not just remove the picture.
        Assert.Empty(Voices());

        void AssertShows(int id, string girl)
        {
            var page = viewer.swiper.CurrentImage;
            Assert.Equal((id, $"girl_{girl}_photo_1"), (viewer.Photo.id, page.image.Sprite?.Name));
            // A position of zero means that the page has come to rest in the centre, so a swipe
            // that stops halfway fails here.
            Assert.Equal(Vector2.Zero, page.Object.ScreenPosition);
            Assert.Equal(Game.Locales.Get($"girl_{girl}_photo_1"), viewer.photoText.Text);
            // Comparing the whole list also catches a voice of the previous photo that plays on
            // beside the new one.
            Assert.Equal([$"{girl}_1"], Voices());
        }

        // The name filter leaves out music and other sounds, so the lists above hold only clips
        // whose names end in _1.
        IEnumerable<string> Voices() => game.Root.FindAll<AudioSource>()
            .Where(source => source.IsPlaying && source.Clip.Name.EndsWith("_1", StringComparison.Ordinal))
            .Select(source => source.Clip.Name);
    }

    [Fact]
    public void Tapping_on_after_a_won_game_does_not_hide_the_way_out()
    {
        using var game = TestGame.Start(player => player.Equip(GymEquipmentType.Equipment1, level: 50));
        var heart = game.OpenClicker(GymEquipmentType.Equipment1).speedometerView.Object.ScreenPosition;
        game.TapHeart(51);

        // Ten taps 0.15 seconds apart stand for a player who is still tapping the heart when the
        // photo appears. A tap on the photo normally hides the controls, so during this time it
        // must be ignored.
        for (var tap = 0; tap < 10; tap++)
        {
            game.Run(0.15f);
            game.Tap(heart);
            Assert.True(game.Ui.GetPopup<PhotoPreviewPopup>()!.closeButton!.Active);
        }

        // After half a second without a tap the same spot works as usual again, which shows that
        // the earlier taps were held off only for a while.
        game.Run(0.5f);
        game.Tap(heart);
        Assert.False(game.Popup<PhotoPreviewPopup>().closeButton!.Active);
    }

    [Fact]
    public void A_photo_that_arrives_late_is_not_shown_in_place_of_a_later_one()
    {
        using var game = TestGame.Start();
        // All three pages start loading photo 1 and are then overtaken by another photo, by a
        // locked state or by their own destruction.
        var (paged, locked, closed) = (NewPage(), NewPage(), NewPage());
        // This sprite is fetched directly and is photo 9's picture, so that page can show it while
        // photo 1 is still on its way.
        var atHand = Game.Resources.GetSprite("Girls/girl_lucy_photo_1");

        paged.ShowPhoto(9);
        locked.ShowNeedSlot(9);
        closed.Object.Destroy();
        // Time for the late photo 1 to arrive; without it the assertion would run before the
        // moment under test.
        game.Run(0.2f);

        Assert.Equal([atHand, null, null], [paged.image.Sprite, locked.image.Sprite, closed.image.Sprite]);

        PhotoPreviewImage NewPage()
        {
            var page = game.Root.AddChild(new PhotoPreviewImage());
            page.ShowPhoto(1);
            // Makes sure that the load is really pending; a picture that was there at once would
            // leave nothing to arrive late.
            Assert.Null(page.image.Sprite);
            return page;
        }
    }

    [Fact]
    public void Paging_through_every_photo_keeps_only_a_few_in_memory()
    {
        // The many slots keep every photo unlocked, since a page without a slot has no sprite to
        // track.
        using var game = TestGame.Start(player => player.photoSlots = 1000);
        game.Player.GivePhotos(game.Configs.photosConfig.photos.Select(photo => photo.id));

        // The sprites are handed back only as weak references, so the list itself keeps none of
        // them alive when the collector runs.
        var seen = PageThrough(game, game.OpenPhoto(0));
        GC.Collect();

        Assert.True(seen.Count > 150);
        // The lower bound expects the open page to hold its picture still, and the upper one
        // allows a few neighbours or cached pictures but not one for each photo seen.
        Assert.InRange(seen.Count(photo => photo.IsAlive), 1, 6);
    }

    [Theory]
    [InlineData(0, "## ## ## ##")]
    [InlineData(3, "#. .# #. ##")]
    [InlineData(5, ".. .# #. .#")]
    [InlineData(7, ".. .. .. .#")]
    public void Missing_pieces_cover_the_photo(int collected, string pattern)
    {
        using var game = TestGame.Start(player => player.GivePuzzle(collected));
        var rows = game.OpenPhoto(0).swiper.CurrentImage.puzzleMask.Rows;

        // Each group is a row of two parts, with # for a part that still covers the photo. The
        // number of dots equals the pieces collected: 3 gives \"#. .# #. ##\" with three dots and
        // five covers.
        Assert.Equal(pattern, string.Join(' ', rows.Select(row => string.Concat(row.parts.Select(part => part.Active ? '#' : '.')))));
    }

    [Theory]
    [InlineData(50, 0)]
    [InlineData(49, 49)]
    public void Gems_finish_a_puzzle_or_lead_to_the_shop(int gems, int left)
    {
        using var game = TestGame.Start(player => player.gems = gems);
        game.Player.GivePuzzle(pieces: 3);
        var viewer = game.OpenPhoto(0);
        Assert.False(viewer.photoText.Object.IsActiveInScene);

        game.Tap(viewer.buyPhotoButton);
        game.Run(0.5f);

        // The outcome follows from the gems: 0 < 50 means bought, while 49 < 49 is false, so one
        // gem too few must change nothing and open the shop.
        var isBought = left < gems;
        Assert.Equal((left, isBought, isBought), (game.Player.gems, viewer.Photo.isUnlocked, viewer.photoText.Object.IsActiveInScene));
        Assert.Equal((!isBought, !isBought), (viewer.swiper.CurrentImage.puzzleMask.Active, game.IsOpen<ShopPopup>()));
    }

    [Fact]
    public void A_page_without_a_slot_leads_to_slots_and_back_to_that_photo()
    {
        using var game = TestGame.Start(player => player.gems = 5);
        game.Player.GivePhotos(1, 2, 3, 4, 5, 6);
        var viewer = game.OpenPhoto(0);
        // One step back from the first photo wraps to the sixth, which is one more than the five
        // slots, so its page has no picture.
        game.Page(-1);
        Assert.Null(viewer.swiper.CurrentImage.image.Sprite);

        game.Tap(viewer.swiper.CurrentImage.buySlotsButton);
        game.Tap(game.Popup<BuySlotsPopup>().itemsViews.Shown.First().priceButton);

        // The viewer must come back at photo 6, the one that was locked, and not at photo 1, where
        // it was first opened.
        Assert.Equal("girl_olivia_photo_6", game.Popup<PhotoPreviewPopup>().swiper.CurrentImage.image.Sprite?.Name);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Her_game_is_visited_or_the_player_hears_that_no_browser_opened(bool hasBrowser)
    {
        using var game = TestGame.Start(player => player.GivePhotos(AlbumPlay.PromoPhoto));
        game.Links.HasBrowser = hasBrowser;

        game.Tap(game.OpenPhoto(0).openLinkButton);

        // The link is handed over in both cases; only the toast depends on whether a browser took
        // it.
        Assert.Single(game.Links.Opened);
        Assert.Equal(hasBrowser ? [] : [Game.Locales.Get("link_not_opened")], ShownToasts.Of(game));
    }

    [Fact]
    public void A_promoted_photo_alone_offers_its_link_and_a_tap_hides_the_controls()
    {
        using var game = TestGame.Start(player => player.GivePhotos(AlbumPlay.PromoPhoto));
        game.Player.GivePuzzle(pieces: 1);
        var viewer = game.OpenPhoto(0);
        game.Tap(viewer.openLinkButton);
        Assert.Contains("tamsk", Assert.Single(game.Links.Opened).ToString());

        game.Tap(Vector2.Zero);
        // Neither button may be tappable. The second tap below brings the controls back, so that
        // the last check tests the other page and not the hidden state.
        Assert.False(game.CanTap(viewer.openLinkButton) || game.CanTap(viewer.closeButton!));
        game.Tap(Vector2.Zero);
        game.Page(1);
        // The neighbouring page is an unfinished puzzle, which has no link, yet the way out must
        // still be there.
        Assert.Equal((false, true), (viewer.openLinkButton.Active, game.CanTap(viewer.closeButton!)));
    }

    [Fact]
    public void A_long_vertical_swipe_closes_quietly_and_only_the_button_tells_the_opener()
    {
        using var game = TestGame.Start(player => player.GivePhotos(1));
        var told = 0;
        var viewer = Open();
        // With a single photo there is nowhere to page to, and the viewer must stay on it and keep
        // working.
        game.Page(1);
        // A drag of 700 units falls short, so the photo springs back to the centre; the next one,
        // of 800, closes the viewer.
        game.Drag(new Vector2(0, 400), new Vector2(0, -300));
        game.Run(0.4f);
        Assert.Equal((false, Vector2.Zero), (viewer.IsClosed, viewer.swiper.CurrentImage.Object.ScreenPosition));

        game.Drag(new Vector2(0, 400), new Vector2(0, -400));
        // A swipe closes without running the callback, so told stays 0 until the close button is
        // used.
        Assert.Equal((true, 0), (viewer.IsClosed, told));

        game.Tap(Open().closeButton!);
        Assert.Equal(1, told);

        PhotoPreviewPopup Open()
        {
            Game.Presenter.ShowPhoto(game.Player.photoStates[0].Data, game.Player.photoStates[0], () => told++);
            game.Run(1);
            return game.Popup<PhotoPreviewPopup>();
        }
    }

    [Fact]
    public void The_album_shows_through_as_the_photo_is_dragged_away()
    {
        using var game = TestGame.Start(player => player.GivePhotos(1));
        game.OpenPhoto(0);
        // The pointer is pressed and moved but not released, so the colours are read in the middle
        // of the drag.
        game.Press(new Vector2(0, 400));
        game.MovePointer(new Vector2(0, -300), seconds: 0.3f);

        // The first point lies over the album and the second just beside it at the same height, so
        // the album must make the first one greener.
        var (onTheAlbum, besideIt) = (game.ColorAt(-420, 440), game.ColorAt(-535, 440));
        Assert.True(onTheAlbum.Green > besideIt.Green, $"{onTheAlbum} is no lighter than {besideIt}");
    }

    /// <summary>
    /// Inlining could leave a sprite in a local or register of the caller, where it would count as
    /// alive during the collection; a separate frame is gone by then.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> PageThrough(TestGame game, PhotoPreviewPopup viewer) =>
    [
        .. game.Player.photoStates.Select(photo =>
        {
            var shown = viewer.swiper.CurrentImage.image.Sprite;
            Assert.Equal(photo.Data.descriptionKey, shown?.Name);
            game.Page(1);
            return new WeakReference(shown);
        }),
    ];
}

/*
 * Follows a won game to its photo, including the sale of album slots when there is no room. Win
 * plays from a map icon through to the goal, and BuyFiveSlots handles one round of the slot offer.
 * After that the tests walk through the photo viewer and the album, and read slots, gems and
 * photos from the player. The album starts with five slots, which FullAlbum fills.
 */
using static Zorvik.Enums.GymEquipmentType;
using static Zorvik.Tests.UI.ClickerPlayTests;

namespace Zorvik.Tests.UI;

/// <summary>The road from a won game to its photo, by way of more slots when the album is full.</summary>
public sealed class ClickerPrizeTests
{
    private const int OliviasFirstPhoto = 1;
    private const int TapsToWin = 50;

    // Nobody stops on the winning tap.
    private const int TapsTooMany = 10;

    /// <summary>
    /// Five photo ids that are not Olivia's first photo, so the won one is always the photo without
    /// a slot.
    /// </summary>
    private static readonly int[] FullAlbum = [9, 10, 11, 12, 13];

    [Fact]
    public void A_won_photo_is_shown_and_then_found_in_the_album()
    {
        using var game = StartGame();
        Win(game, game.Station(Equipment1).photoIcon);

        var viewer = game.Popup<PhotoPreviewPopup>();
        Assert.Equal("girl_olivia_photo_1", viewer.swiper.CurrentImage.image.Sprite?.Name);
        game.Tap(viewer.closeButton!);
        var album = game.Popup<AlbumPopup>();
        Assert.Equal(AlbumSection.Info, album.SelectedSection);
        // Only the first of her photos is ticked, as one level has been won.
        Assert.Equal([true, false, false, false, false], album.infoItems.Shown.First().views.Shown.Select(view => view.checkMark.Active));

        game.Tap(album.tabs.tabs[0]);
        game.Tap(Assert.Single(album.photoItems.Shown));
        Assert.Equal(OliviasFirstPhoto, game.Popup<PhotoPreviewPopup>().Photo.id);
    }

    [Fact]
    public void A_win_with_a_full_album_sells_slots_until_the_photo_fits()
    {
        using var game = StartGame(gems: 10);
        // Ten photos in five slots: the first pack only brings the slots to 10, still full, so a
        // second offer must follow. Two packs at 5 gems each use up the 10 gems and end at 15
        // slots.
        game.Player.GivePhotos([.. FullAlbum, 17, 18, 19, 20, 21]);
        Win(game, game.Station(Equipment1).photoIcon);

        BuyFiveSlots(game);
        BuyFiveSlots(game);
        var viewer = game.Popup<PhotoPreviewPopup>();
        Assert.Equal((OliviasFirstPhoto, 15, 0), (viewer.Photo.id, game.Player.photoSlots, game.Player.gems));

        game.Tap(viewer.closeButton!);
        Assert.Equal(AlbumSection.Info, game.Popup<AlbumPopup>().SelectedSection);
    }

    [Fact]
    public void A_photo_whose_slot_was_declined_waits_in_the_album_across_a_restart()
    {
        using var game = StartGame(gems: 5);
        game.Player.GivePhotos(FullAlbum);
        Win(game, game.Station(Equipment1).photoIcon);
        game.Run(1);
        game.Tap(game.Popup<BuySlotsPopup>().closeButton!);
        Assert.Null(game.TopPopup);

        using var next = game.Restart();
        next.Ui.ClosePopups();
        next.Run(1);
        // The photo without a slot is the last tile. Tapping it offers slots first, and the same
        // tile opens the photo once they are bought.
        var tile = next.OpenAlbum().photoItems.Shown.Last();
        next.Tap(tile);
        BuyFiveSlots(next);
        next.Run(1);
        next.Tap(tile);
        Assert.Equal(OliviasFirstPhoto, next.Popup<PhotoPreviewPopup>().Photo.id);
    }

    [Fact]
    public void Tapping_on_after_the_win_buys_no_slots()
    {
        // Details level 50 makes a tap worth 51, so the start tap wins and the slot offer follows
        // immediately.
        using var game = StartGame(gems: 100, detailsLevel: TapsToWin);
        game.Player.GivePhotos(FullAlbum);
        game.Tap(game.OpenClicker(Equipment1).startButton);

        // Taps where the price button is without letting time pass first, as a player still
        // tapping would. The 100 gems could pay, so only the popup ignoring early taps keeps them.
        game.Tap(game.Popup<BuySlotsPopup>().itemsViews.Shown.Last().priceButton.Object.ScreenPosition);
        Assert.Equal(100, game.Player.gems);
    }

    [Fact]
    public void The_receptionist_gives_her_own_photo_to_a_collector()
    {
        using var game = TestGame.Start(
            player =>
            {
                player.photoSlots = 10;
                player.GivePhotos(FullAlbum);
            },
            configure: configs => configs.commonConfig.activeClickerDrop = false);
        // Has to be set before Win opens the clicker, so that her goal matches the number of taps
        // Win makes.
        game.Configs.activeClickerConfig.GetEquipmentDataByType(EquipmentAdmin)!.levels[0].neededPoints = TapsToWin;
        var icon = game.Control<AdminAnimation>().photoIcon;
        Win(game, icon);

        var viewer = game.Popup<PhotoPreviewPopup>();
        Assert.Equal("girl_alice_photo_1", viewer.swiper.CurrentImage.image.Sprite?.Name);
        game.Tap(viewer.closeButton!);
        game.Tap(game.Popup<AlbumPopup>().closeButton!);
        game.Run(1);
        // Her icon on the map can no longer be tapped once her photo is won.
        Assert.False(game.CanTap(icon));
    }

    /// <summary>
    /// Sends 60 taps for a goal of 50, so the last ten come after the win and must not disturb the
    /// screens that follow.
    /// </summary>
    private static void Win(TestGame game, PhotoIcon icon)
    {
        game.Tap(icon);
        game.Clicker();
        game.TapHeart(TapsToWin + TapsTooMany);
    }

    private static void BuyFiveSlots(TestGame game)
    {
        // The offer ignores taps just after it appears, so the purchase needs this wait.
        game.Run(1);
        game.Tap(game.Popup<BuySlotsPopup>().itemsViews.Shown.First().priceButton);
    }
}

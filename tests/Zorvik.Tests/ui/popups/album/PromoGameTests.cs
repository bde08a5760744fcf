/*
 * Plays the cross-promotion mini-game and the map icon that leads to it. Things are dragged from a
 * tray onto targets, each drop onto a target fills a checkbox, and solving the puzzle leads to a
 * photo preview through which the photo is won. The icon tests set the player's current promotion
 * and its end time by hand and check when the icon may appear. Most tests start with a
 * configuration that promotes one chosen game.
 */
namespace Zorvik.Tests.UI;

public sealed class PromoGameTests
{
    [Theory]
    [InlineData(PromoGameType.Tamsk, "tamsk", 49)]
    [InlineData(PromoGameType.Wq, "wq", 50)]
    [InlineData(PromoGameType.Orvane, "orvane", 51)]
    [InlineData(PromoGameType.Drimwell, "drimwell", 52)]
    public void Wrong_drops_are_lost_and_the_right_ones_win_the_photo_once(PromoGameType guest, string name, int photoId)
    {
        using var game = TestGame.Start(configure: AlbumPlay.Promoting(guest));
        var puzzle = game.OpenPromoGame();
        var wrong = game.Targets(isCorrect: false).Single();

        // A wrong target uses up what is dropped on it and marks a cross, but the puzzle can still
        // be solved afterwards.
        game.DropOn(wrong, item: 0);
        game.DropOn(wrong, item: 1);
        Assert.All(wrong.Items, item => Assert.True(item.IsDestroyed));
        game.Targets(isCorrect: true).ForEach(target => game.DropOn(target));
        Assert.Equal(["Cross", "Cross", "Check", "Check", "Check"], puzzle.checkboxes.Select(mark => mark.Sprite?.Name));
        // Solving alone grants nothing yet; the photo is added once its preview is closed and time
        // has run.
        Assert.Empty(game.Player.photoStates);

        game.Tap(game.Popup<PhotoPreviewPopup>().closeButton!);
        game.Run(2);

        Assert.Equal([(photoId, true)], game.Player.photoStates.Select(photo => (photo.id, photo.isPromoPhoto)));
        // Exactly two records are expected for the whole play, action 0 and then action 1, so a
        // repeated win would show up here as well as in the photo list.
        Assert.Equal([(name, 0), (name, 1)], game.Tracked<PromoGameTrackEvent>().Select(record => (record.game, record.action)));
        Assert.Single(game.Player.finishedPromoGames);
        Assert.False(game.Ui.HasOpenedPopups() || game.Control<CrossPromoGameIcon>().Active);
    }

    [Fact]
    public void A_thing_dropped_near_the_tray_slides_home_and_one_dropped_astray_stays_in_play()
    {
        using var game = TestGame.Start(configure: AlbumPlay.Promoting(PromoGameType.Tamsk));
        var puzzle = game.OpenPromoGame();
        var target = game.Targets(isCorrect: true)[0];
        var (item, astray) = (target.Items[0], new Vector2(-400, 500));
        var home = item.Object.ScreenPosition;

        // This drop ends near the tray, so the thing starts to slide home. The next drag follows
        // before any time is run and must not pull it off its way.
        game.Drag(item, home + new Vector2(-180, 40));
        game.Drag(item, astray, seconds: 0.1f);
        game.Run(0.6f);
        Assert.Equal(home, item.Object.ScreenPosition);

        game.Drag(item, astray);
        game.Run(0.6f);
        // Far from the tray and from its target the thing stays where it was dropped. It counts
        // neither as right nor as wrong, so no checkbox is filled.
        Assert.Equal((astray, false), (item.Object.ScreenPosition, target.Active));
        Assert.Null(puzzle.checkboxes[0].Sprite);

        game.DropOn(target);
        Assert.True(target.Active);
    }

    [Fact]
    public void A_thing_dragged_out_of_the_window_stays_within_reach()
    {
        using var game = TestGame.Start(configure: AlbumPlay.Promoting(PromoGameType.Tamsk));
        game.OpenPromoGame();
        var item = game.Targets(isCorrect: true)[0].Items[0];

        game.Drag(item, new Vector2(-900, 500));
        game.Run(0.6f);

        // Only x is held at the edge of the window, where the thing can still be grabbed; y keeps
        // the 500 it was dropped at.
        Assert.Equal(new Vector2(Screen.Bounds.Min.X, 500), item.Object.ScreenPosition);
    }

    [Fact]
    public void Closing_a_puzzle_that_was_just_solved_still_wins_its_photo()
    {
        using var game = TestGame.Start(configure: AlbumPlay.Promoting(PromoGameType.Tamsk));
        game.OpenPromoGame();
        game.Targets(isCorrect: true).ForEach(target => game.DropOn(target));
        // Back is pressed right after the last drop, with no time run in between, so the popup
        // closes before it has gone on to the photo by itself.
        game.PressBack();
        Assert.Empty(game.Player.photoStates);

        Assert.Equal(AlbumPlay.PromoPhoto, game.Popup<PhotoPreviewPopup>().Photo.id);
    }

    [Fact]
    public void The_icon_is_there_only_in_the_first_gym_and_only_until_its_time_is_over()
    {
        using var game = TestGame.Start();
        var icon = game.Control<CrossPromoGameIcon>();

        // The gym without the icon comes first, so the following check also shows that the icon
        // returns on the way back.
        Assert.False(IsShownIn(GymType.Gym4));
        Assert.True(IsShownIn(GymType.Gym1));

        // The jump passes the end of the promotion, and the short run lets the icon notice it
        // without a change of gym.
        game.Skip(TimeSpan.FromHours(3));
        game.Run(1.5f);
        Assert.False(icon.Active || IsShownIn(GymType.Gym4) || IsShownIn(GymType.Gym1));

        bool IsShownIn(GymType gym)
        {
            // Leaves and enters the map through the popups as a player would, and gives the icon a
            // second to settle before it is read.
            game.OpenAlbum();
            game.GoTo(gym);
            game.Ui.ClosePopups();
            game.Run(1);
            return icon.Active;
        }
    }

    /// <summary>
    /// The states a player's stored promotion can be in when the icon checks it; the test turns
    /// each one into a promotion id and an end time.
    /// </summary>
    public enum PromoMoment
    {
        None,
        Unknown,
        OtherWithoutPicture,
        OtherRunning,
        InThePause,
        PauseOver,
    }

    [Theory]
    [InlineData(PromoMoment.None, false, "Tamsk")]
    [InlineData(PromoMoment.Unknown, false, "Tamsk")]
    [InlineData(PromoMoment.OtherWithoutPicture, false, "Tamsk")]
    [InlineData(PromoMoment.OtherRunning, true, "Wq")]
    [InlineData(PromoMoment.InThePause, false, "Tamsk")]
    [InlineData(PromoMoment.PauseOver, true, "Tamsk")]
    public void The_icon_takes_up_only_a_promotion_that_runs_and_can_be_shown(PromoMoment moment, bool isToShow, string shown)
    {
        using var game = TestGame.Start(configure: AlbumPlay.Promoting(PromoGameType.Tamsk));
        var (icon, config) = (game.Control<CrossPromoGameIcon>(), game.Configs.crossPromoGameConfig);
        // The pause lasts delaySec after the end. With a delay of 100 at time 1000, an end of 901
        // leaves one second to wait, while 900 is just over: the boundary itself already counts as
        // over.
        var other = config.promos.Single(promo => promo.promoGameType == PromoGameType.Wq);
        (game.Player.currentPromoGame, game.Player.promoEndTime) = moment switch
        {
            PromoMoment.None => (PlayerState.NoPromoGame, 0),
            PromoMoment.Unknown => (99, Epoch.Current + 60),
            PromoMoment.OtherWithoutPicture or PromoMoment.OtherRunning => (other.id, Epoch.Current + 60),
            PromoMoment.InThePause => (game.Player.currentPromoGame, Epoch.Current - config.delaySec + 1),
            _ => (game.Player.currentPromoGame, Epoch.Current - config.delaySec),
        };
        // Has the same id and end time as OtherRunning, so the missing picture is the only reason
        // to refuse it.
        if (moment == PromoMoment.OtherWithoutPicture)
            other.iconResourceId = "PromoGames/NoSuchIcon";

        Assert.Equal(isToShow, icon.CheckState());
        // A refused promotion must also leave the earlier picture alone, which is why Tamsk is
        // expected in those cases.
        Assert.Equal($"{shown}GameIcon", icon.crosspromoImage.Sprite?.Name);
    }

    [Fact]
    public void A_template_without_a_game_is_logged_and_can_be_closed()
    {
        using var game = TestGame.Start();
        // The expected error has to be announced before the popup opens, since it is logged while
        // the template loads.
        game.ExpectError("Can't load minigame for project Orvane");
        // The path names an existing template that holds no mini-game, so the failure is about its
        // content and not about a missing resource.
        var promo = new CrossPromoGameData { promoGameType = PromoGameType.Orvane, gameResourceId = UiManager.NotifyPath };

        var popup = game.Open<CrossPromoGamePopup>(PopupType.CrossPromoGamePopup, new CrossPromoGamePopupData { promoConfig = promo });
        game.Tap(popup.closeButton!);

        Assert.True(popup.IsClosed);
    }
}

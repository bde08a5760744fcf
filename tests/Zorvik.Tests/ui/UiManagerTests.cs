namespace Zorvik.Tests.UI;

public sealed class UiManagerTests
{
    [Fact]
    public void Popups_stack_in_layers_and_only_the_top_one_takes_taps()
    {
        using var game = TestGame.Start();
        game.Ui.OpenPopup(PopupType.Confirm, new ConfirmPopupData());
        Assert.False(game.Ui.HasOpenedPopups());

        var lower = game.Popup<ConfirmPopup>();
        var upper = OpenWaiting(game);
        Assert.Equal((200, 205), (OrderOf(lower), OrderOf(upper)));
        Assert.False(game.CanTap(lower.confirmButton));

        game.Tap(upper.closeButton!);
        Assert.Equal(205, OrderOf(OpenWaiting(game)));
        Assert.True(upper.IsDestroyed);
    }

    [Fact]
    public void Only_the_close_button_counts_as_a_close_by_the_user_and_each_close_is_announced_once()
    {
        using var game = TestGame.Start();
        var heard = Listen(game);

        var popup = OpenWaiting(game);
        game.Tap(popup.closeButton!);
        game.Ui.ClosePopup(popup, userAction: true);
        Assert.Equal(["opened Waiting", "closed Waiting", "user closed Waiting"], heard);

        game.Open<ConfirmPopup>(PopupType.Confirm, new ConfirmPopupData());
        game.Open<ConfirmPopup>(PopupType.DisableAds, new ConfirmPopupData());
        game.Run(1);
        OpenWaiting(game);
        heard.Clear();
        game.Ui.ClosePopup<ConfirmPopup>();
        game.PressBack();
        Assert.Equal(["closed Confirm", "closed DisableAds", "closed Waiting"], heard);
    }

    [Fact]
    public void A_locked_popup_ignores_its_close_button_and_the_back_key_but_not_the_game()
    {
        using var game = TestGame.Start();
        PackagedResources.Register("UI/Popups/WaitingPopup", () => new LockedPopup());
        var popup = game.Open<LockedPopup>(PopupType.Waiting);

        game.Tap(popup.closeButton!);
        game.PressBack();
        Assert.False(popup.IsClosed);

        game.Ui.ClosePopups();
        Assert.True(popup.IsClosed);
    }

    [Fact]
    public void The_back_key_waits_for_the_end_of_the_tutorial()
    {
        using var game = TestGame.Start(new TestGameOptions { HasTutorial = true });
        var popup = OpenWaiting(game);
        game.PressBack();
        Assert.False(popup.IsClosed);

        Game.PlayerManager.CompleteTutorial();
        Assert.True(game.Ui.IsBackButtonAvailable);
    }

    [Fact]
    public void The_back_key_leaves_upgrade_mode_once_no_popup_is_open()
    {
        using var game = TestGame.Start();
        var modes = new List<MapMode>();
        game.Ui.OnMapModeChanged += modes.Add;
        Assert.True(game.Ui.ChangeMapMode(MapMode.Upgrade));
        OpenWaiting(game);
        game.Run(1);

        game.PressBack();
        Assert.Equal([MapMode.Upgrade], modes);
        game.PressBack();
        Assert.Equal([MapMode.Upgrade, MapMode.Idle], modes);
    }

    [Fact]
    public void A_popup_that_fails_to_open_is_logged_and_leaves_the_map_playable()
    {
        using var game = TestGame.Start();
        game.ExpectError("The popup Confirm failed to open");
        var (heard, buttons) = (Listen(game), TappableButtons(game));

        game.Ui.OpenPopup(PopupType.Confirm, "not its record");
        game.Run(1);

        Assert.Empty(heard);
        Assert.Null(game.TopPopup);
        Assert.Equal(buttons, TappableButtons(game));
    }

    [Fact]
    public void A_toast_stays_three_seconds_and_its_object_serves_again()
    {
        using var game = TestGame.Start();
        game.Ui.ShowNotify("No icon", icon: null);
        var toast = game.Root.Find<Notify>()!;
        game.Run(2.9f);
        Assert.Equal(["No icon"], TestGame.TextsOf(toast));
        Assert.True(Screen.Bounds.Contains(toast.Object.Find<Label>()!.Object.ScreenPosition));

        game.Run(0.5f);
        Assert.Null(game.Root.Find<Notify>());

        game.Ui.ShowNotifyAdded();
        Assert.Same(toast, game.Root.Find<Notify>());
        Assert.Contains(toast.Object.FindAll<Image>(), image => image.Sprite == Game.Resources.GetSprite("Icons/OkLabel"));
    }

    [Fact]
    public void An_advert_covers_the_map_and_counts_down_until_it_is_over()
    {
        using var game = TestGame.Start();
        var button = game.Control<AlbumButton>();

        Game.Ads.ShowInterstitialStub();
        game.Run(1.5f);
        Assert.Contains("Showing ADS: Interstitial\n2 sec.", TestGame.TextsOf(game.Ui));
        Assert.False(game.CanTap(button));

        game.Run(2);
        Assert.DoesNotContain(TestGame.TextsOf(game.Ui), text => text.StartsWith("Showing ADS"));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 3)]
    public void The_configuration_decides_whether_athletes_join_the_loading_screen(bool isHidden, int expected)
    {
        int? athletes = null;
        using var game = TestGame.Start(configure: configs =>
        {
            configs.commonConfig.hidePreloaderGirls = isHidden;
            var screen = Game.UiManager.Object.Find<PreloaderScreen>()!;
            screen.After(0, () => athletes = screen.Object.FindAll<Image>().Count(IsAthlete));
        });

        Assert.Equal(expected, athletes);

        static bool IsAthlete(Image image) => image.Sprite?.Name.StartsWith("GirlFull") == true;
    }

    [Fact]
    public void A_screen_that_does_not_exist_fails_to_open_and_the_map_stays()
    {
        using var game = TestGame.Start();

        var opening = game.Ui.OpenScreen<BaseScreen>((ScreenType)2);
        game.Run(2);

        Assert.Equal("screenType", Assert.IsType<ArgumentOutOfRangeException>(opening.Exception?.InnerException).ParamName);
        Assert.True(game.CanTap(game.Control<AlbumButton>()));
    }

    private static WaitingPopup OpenWaiting(TestGame game) => game.Open<WaitingPopup>(PopupType.Waiting, new WaitingPopupData());

    private static int OrderOf(BasePopup popup) => popup.Object.Get<Canvas>()!.SortingOrder;

    private static List<SceneButton> TappableButtons(TestGame game) => [.. game.Root.FindAll<SceneButton>().Where(game.CanTap)];

    private static List<string> Listen(TestGame game)
    {
        var heard = new List<string>();
        game.Ui.OnPopupOpened += type => heard.Add($"opened {type}");
        game.Ui.OnPopupClosed += type => heard.Add($"closed {type}");
        game.Ui.OnPopupClosedByUser += type => heard.Add($"user closed {type}");
        return heard;
    }

    private sealed class LockedPopup : BasePopup
    {
        public override void SetData(object? popupData) => IsCloseLocked = true;

        protected override SceneObject Layout() => Kit.Window("info");
    }
}

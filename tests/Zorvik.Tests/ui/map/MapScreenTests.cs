/*
 * Checks which controls the map screen shows and lets the player use, as the mode, the gym, the
 * configuration, the safe area and the tutorial change. Many tests open and close a window on
 * purpose, because the controls are hidden and shown again around it and must come back in the
 * right state. The balances are read from the labels, since the same panel serves both the gyms
 * and the circus.
 */
using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Tests.UI;

public sealed class MapScreenTests
{
    [Theory]
    [InlineData(GymType.Gym1, true)]
    [InlineData(GymType.Gym4, false)]
    public void Upgrade_mode_swaps_the_controls_and_cannot_be_left_at_once(GymType gym, bool offersAthletes)
    {
        using var game = TestGame.Start();
        game.GoTo(gym);
        var screen = game.Control<MapScreen>();
        var modes = new List<MapMode>();
        Game.UiManager.OnMapModeChanged += modes.Add;

        game.Tap(game.Control<UpgradeButton>());
        // At 0.3 seconds the change of mode is still running and the map is blocked, so this tap
        // on the exit must have no effect. The same tap half a second later works.
        game.Run(0.3f);
        game.Tap(screen.exitUpgradeModeButton);
        Assert.True(screen.IsMapBlocked());
        game.Run(0.5f);
        Assert.Equal((false, offersAthletes), (screen.albumButton.Active, screen.upgradeEquipmentButton.Active));

        game.Tap(screen.exitUpgradeModeButton);
        game.Run(0.5f);
        // Exactly two changes are reported, which shows that the early tap neither left the mode
        // nor was kept for later.
        Assert.Equal([MapMode.Upgrade, MapMode.Idle], modes);
        Assert.True(game.CanTap(screen.albumButton));
        Assert.False(screen.exitUpgradeModeButton.Active || screen.upgradeEquipmentButton.Active);
    }

    [Fact]
    public void A_gym_entered_from_upgrade_mode_has_its_idle_controls()
    {
        using var game = TestGame.Start();
        game.SwitchMapTo(MapMode.Upgrade);
        // The window is opened in upgrade mode and closed only after the change of gym. The
        // controls that return must suit the new gym's idle mode, not the mode in which they were
        // hidden.
        var popup = game.Open<DopingPopup>(PopupType.Doping);

        game.GoTo(GymType.Gym2);
        game.Tap(popup.closeButton!);
        game.Run(0.5f);

        Assert.True(game.CanTap(game.Control<AlbumButton>()) && game.CanTap(game.Control<InstructorOnSceneView>()));
    }

    [Fact]
    public void The_back_key_leaves_upgrade_mode()
    {
        using var game = TestGame.Start();
        game.Tap(game.Control<UpgradeButton>());
        game.Run(1);

        game.PressBack();

        Assert.True(game.Control<MapScreen>().IsIdleMode());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Buttons_that_are_switched_off_stay_away_when_the_interface_returns(bool isOn)
    {
        // The gallery switch turns its button off while the wheel's turns it on, so one is negated
        // to make both buttons follow isOn.
        using var game = TestGame.Start(configure: configs =>
            (configs.commonConfig.disableGalleryIcon, configs.wheelConfig.isActive) = (!isOn, isOn));

        game.Tap(game.Open<DopingPopup>(PopupType.Doping).closeButton!);
        game.Run(0.5f);

        Assert.Equal((isOn, isOn), (game.CanTap(game.Control<AlbumButton>()), game.CanTap(game.Control<WheelButton>())));
        Assert.False(game.Control<TimeRewindButton>().Active);
    }

    [Fact]
    public void A_gym_without_a_map_shows_the_first()
    {
        using var game = TestGame.Start();
        game.ExpectError("No view for gym: Gym3");
        // Leaves the first gym, so that finding it on screen afterwards can only come from the
        // fallback.
        game.GoTo(GymType.Gym2);

        game.Control<MapScreen>().LoadGym(GymType.Gym3);

        Assert.Equal(GymType.Gym1, game.Control<UiMapView>().GymType);
    }

    [Fact]
    public void The_balances_and_the_upgrade_mark_follow_the_gym_on_screen()
    {
        using var game = TestGame.Start(player =>
        {
            player.Equip(Equipment1);
            player.Equip(Equipment19);
            (player.drops, player.coins, player.gems, player.circusState.drops, player.circusState.coins) = (900, 12, 7, 0, 3);
        });
        var (panel, mark) = (game.Control<UiPanelsView>(), game.Control<UpgradeButton>().ExclamationMark);
        // The 900 drops pay for an upgrade of the gym's piece, so the mark is on. In the circus it
        // goes off, because the circus has a piece but no drops of its own.
        Assert.Equal(("900", "12", "7", true), Shown());

        game.GoTo(GymType.Gym4);
        // The 50 drops go to the gym and must not show in the circus, whereas gems are shared and
        // rise from 7 to 8.
        Game.PlayerManager.ChangeDrops(50);
        Game.PlayerManager.ChangeGems(1);
        Assert.Equal(("0", "3", "8", false), Shown());

        Game.PlayerManager.Circus.ChangeDrops(999);
        Assert.Equal(("999", "3", "8", true), Shown());

        (string, string, string, bool) Shown() => (panel.dropText.Text, panel.coinsText.Text, panel.gemsText.Text, mark.Active);
    }

    [Theory]
    [InlineData(false, typeof(CoinsInfoPopup))]
    [InlineData(true, typeof(ConfirmPopup))]
    public void The_coins_are_explained_in_either_window(bool isPopupDisabled, Type expected)
    {
        using var game = TestGame.Start(player => player.coins = 12);
        game.Configs.commonConfig.disableCoinsInfoPopup = isPopupDisabled;
        // Each coin is worth 5%, so 12 coins give the 60% expected in the text.
        Game.CurrentGymManager.State.CoinsEfficiency = 5;

        game.Tap(game.Control<UiPanelsView>().coinsInfoButton);

        var popup = game.Popup<BasePopup>();
        Assert.IsType(expected, popup);
        Assert.Contains(popup.Object.FindAll<Label>(), label => label.PlainText == Game.Locales.Get("coins_faq_cloud", "5%", "12", "60%"));
    }

    [Fact]
    public void The_controls_keep_inside_the_safe_area()
    {
        var safeArea = new Rect(-540, -760, 1080, 1620);
        var (plain, inset) = (Heights(null), Heights(safeArea));

        // The balance moves by -70 and the album by 60. The offer moves by -50 + 60 / 2 = -20,
        // taking half of the album's shift.
        Assert.Equal((-50 - 20, 100 - 40), (inset.Balance - plain.Balance, inset.Album - plain.Album));
        Assert.Equal(-50 + (100 - 40) / 2, inset.Offer - plain.Offer);

        static (int Balance, int Album, int Offer) Heights(Rect? area)
        {
            // The area is set in Prepare, before the screen is laid out. Each call plays a game of
            // its own and returns plain numbers, so the two layouts can be compared after both
            // games are gone.
            using var game = TestGame.Start(new TestGameOptions { Prepare = game => game.Runtime.SafeArea = area });
            var screen = game.Control<MapScreen>();
            return (HeightOf(screen.dropBalanceIcon), HeightOf(screen.albumButton), HeightOf(screen.offerButton.Object.Parent!));
        }

        static int HeightOf(ISceneNode node) => (int)node.Object.ScreenPosition.Y;
    }

    [Fact]
    public void The_tutorial_releases_the_controls_one_by_one()
    {
        using var game = TestGame.Start(new TestGameOptions { HasTutorial = true });
        var (screen, tutorial) = (game.Control<MapScreen>(), Game.TutorialManager!);
        // No control is usable at first. Each later section keeps those already released and adds
        // its own.
        Assert.Equal("", Usable());
        Assert.Equal("Upgrade", UsableAt(TutorialSection.LevelUp));
        Assert.Equal("Upgrade Instructor", UsableAt(TutorialSection.Instructor));
        Assert.Equal("Upgrade EnergyDrink Instructor", UsableAt(TutorialSection.EnergyDrink));
        Assert.False(screen.upgradeEquipmentButton.isHideableActive);

        tutorial.CompleteTutorial(force: true);
        Assert.Equal("Upgrade EnergyDrink Doping Wheel Album Gyms Instructor", Usable());
        // The end of the tutorial only permits the equipment button. It stays hidden because the
        // map is in idle mode.
        Assert.Equal((true, false), (screen.upgradeEquipmentButton.isHideableActive, screen.upgradeEquipmentButton.Active));

        string UsableAt(TutorialSection section)
        {
            // Jumps straight to the section and raises the event that a finished step would raise,
            // without playing the steps between.
            tutorial.currentSection = section;
            tutorial.StepCompleteEvent.Invoke();
            return Usable();
        }

        // What a popup's coming and going leaves on the map.
        string Usable()
        {
            screen.HideInterface(true);
            game.Run(0.3f);
            screen.HideInterface(false);
            MapButton[] buttons =
            [
                game.Control<UpgradeButton>(), game.Control<EnergyDrinkButton>(), game.Control<DopingButton>(),
                game.Control<WheelButton>(), game.Control<AlbumButton>(), game.Control<GymsButton>(),
            ];
            // A button counts only if it is both shown and interactable. Cutting six letters drops
            // the word Button from the type's name, so UpgradeButton becomes Upgrade.
            var names = buttons
                .Where(button => button.Active && button.Button.IsInteractable)
                .Select(button => button.GetType().Name[..^6]);
            // The instructor is not among the map buttons, so she is judged by being active alone
            // and comes last in the text.
            return string.Join(' ', game.Control<InstructorOnSceneView>().Active ? names.Append("Instructor") : names);
        }
    }
}

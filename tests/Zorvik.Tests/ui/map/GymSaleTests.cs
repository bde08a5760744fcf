/*
 * Covers selling a gym or the circus, from the offer that appears with the fourth piece to the
 * coins paid, and the circus prizes. Each test prepares the player's pieces, then acts through the
 * receptionist, the sale windows or the circus buttons. Seller sets up a gym that is ready for
 * sale, and Activate adds a piece to a running game. The time of the free sale is kept in the
 * stored settings, so tests read or set it there.
 */
using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Tests.UI;

public sealed class GymSaleTests
{
    /// <summary>
    /// Holds a time in seconds. It is written when the offer starts and removed by the sale.
    /// </summary>
    private const string FreeSaleKey = SavePrefKeys.TimeOfFreeSellGymKey;

    [Fact]
    public void The_fourth_piece_starts_the_offer_and_its_cooldown()
    {
        using var game = TestGame.Start(player => player.EquipFrom(Equipment1, 3));
        var admin = game.Control<AdminAnimation>();
        game.Tap(admin);
        game.Run(0.5f);
        Assert.False(admin.sellCloud.Active || Game.UiManager.HasOpenedPopups());

        Activate(game, Equipment4);
        // Worked out right after the fourth piece, before the clock moves on. The two seconds
        // played next would show up in the stored time if the fifth piece started the cooldown
        // again.
        var freeSale = Epoch.Current + (game.Configs.commonConfig.sellGymCooldownMin * 60);
        game.Run(2);
        Activate(game, Equipment5);

        Assert.True(admin.sellCloud.Active);
        Assert.Equal(freeSale, StoredSettings.GetInt(FreeSaleKey));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_receptionist_sells_the_gym_from_either_window(bool isShortForm)
    {
        using var game = TestGame.Start(Seller, configure: configs => configs.commonConfig.disableSellGymPopup = isShortForm);
        var admin = game.Control<AdminAnimation>();
        // A time of 1 is long past, so the cooldown is over and the sale is free.
        StoredSettings.SetInt(FreeSaleKey, 1);

        game.Tap(admin);
        game.Tap(game.Popup<BasePopup>().closeButton!);
        // As long a wait as after the real sale below, so a sale wrongly begun by closing the
        // window would have paid by now.
        game.Run(8);
        Assert.Equal(0, game.Player.coins);

        game.Tap(admin);
        game.Tap(isShortForm ? game.Popup<ConfirmPopup>().confirmButton : game.Popup<SellGymPopup>().sellButton);
        game.Run(8);
        Assert.Equal(10, game.Player.coins);
        Assert.False(admin.sellCloud.Active || StoredSettings.HasKey(FreeSaleKey));
    }

    [Fact]
    public void The_back_key_ends_the_typing_sound()
    {
        using var game = TestGame.Start(Seller);
        game.Open<SellGymPopup>(PopupType.SellGym);
        Assert.True(IsTyping());

        game.PressBack();

        Assert.False(IsTyping());

        bool IsTyping() => game.Root.FindAll<AudioSource>().Any(source => source is { IsPlaying: true, Clip.Name: "text_loop" });
    }

    [Fact]
    public void The_circus_sale_button_comes_with_the_fourth_piece_and_goes_with_the_sale()
    {
        using var game = TestGame.Start(player =>
        {
            player.EquipFrom(Equipment19, 3);
            player.circusState.dropsCounter = 11_000;
        });
        game.GoTo(GymType.Gym4);
        var button = game.Control<CircusSellButton>();
        Assert.False(button.Active);

        Activate(game, Equipment22);
        game.GoTo(GymType.Gym4);
        game.Tap(button);
        game.Tap(game.Popup<SellGymPopup>().sellButton);
        game.Run(8);
        // Closing a window brings the map's controls back, and that must not bring back the sale
        // button once the circus is sold.
        game.Tap(game.Open<CoinsInfoPopup>(PopupType.CoinsInfo).okButton);
        game.Run(0.5f);

        // The circus keeps its own coins, so the sale leaves the gym's balance at zero.
        Assert.Equal((10, 0), ((int)game.Player.circusState.coins, (int)game.Player.coins));
        Assert.False(button.Active);
    }

    [Fact]
    public void Taking_the_last_reached_prize_clears_the_prize_mark()
    {
        using var game = TestGame.Start();
        var (prize, button) = (game.Configs.gymCircusConfig.prizes[0], game.Control<CircusRewardsButton>());
        // Exactly the goal of the first prize, which already counts as reached.
        game.Player.circusState.maxDropsForEvent = prize.goalDrops;
        game.GoTo(GymType.Gym4);
        Assert.True(game.CanTap(button) && button.ExclamationMark.Active);

        var rung = game.Add(new CircusRewardsItem());
        rung.SetReward(prize, index: 0, reached: true, received: false);
        var gems = game.Player.gems;
        game.Tap(rung.takeButton);

        Assert.Equal(gems + prize.GetGemsAmountReward(), game.Player.gems);
        Assert.Equal((true, false, false), (rung.check.Active, rung.takeButton.Active, button.ExclamationMark.Active));
    }

    private static void Seller(PlayerState player)
    {
        player.EquipFrom(Equipment1, 4);
        // Sets the last income an hour ahead, so the pieces earn nothing while the test plays and
        // the drops counted for the sale stay at 11,000.
        foreach (var piece in player.gymEquipmentStates)
            piece.lastIncomeTime += TimeSpan.TicksPerHour;
        player.dropsCounter = 11_000;
    }

    private static void Activate(TestGame game, GymEquipmentType type)
    {
        // The details are set to zero before activation, and the assertion below stops the test at
        // once if the piece is refused.
        game.Player.GetGymEquipmentStateByType(type)!.detailsLevel = 0;
        Assert.True(Game.PlayerManager.ActivateGymEquipment(type));
    }
}

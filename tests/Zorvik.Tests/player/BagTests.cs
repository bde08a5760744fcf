/*
 * Checks what bags contain, when it is granted and how it is reported. Start gives the player
 * three bags and fixes the coin percentage. Tests then activate or finish pieces, since active
 * ones determine the drops and unfinished ones can receive details. Results are read from the
 * player's state, tracked events and recorded presenter calls.
 */
using static Zorvik.Defaults.Rewards;
using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Tests.Player;

public sealed class BagTests
{
    [Fact]
    public void ABagHoldsAMinuteOfWholeCyclesAndIsGrantedAsItIsTakenThoughShownWhenOpen()
    {
        using var game = Start();
        game.Activate(Equipment3);
        game.Activate(Equipment5);
        game.Player.dropsCounter = 10_000;

        // With a popup the bag goes to the presenter and the method returns null; without one the
        // caller gets the bag.
        Assert.Null(game.Rules.OpenBag(showPopup: true));
        // The balance is complete while the popup is still open, and only the display is held
        // back. The callback below must therefore not grant anything again.
        Assert.Equal((2, 3 * 360, 1 + 5), (game.Player.bags, (int)game.Player.drops, (int)game.Player.coins));
        Assert.Contains(nameof(IPresenter.HoldBackGains), game.Shown.Calls);

        var bag = game.Shown.Bag!;
        bag.updateCallback!();
        Assert.Equal((3 * 360, 1 + 5), ((int)game.Player.drops, (int)game.Player.coins));
        Assert.InRange(game.Piece((GymEquipmentType)bag.detailType).details, 1, 2);
    }

    [Fact]
    public void OpeningAllBagsGrantsTheirSumInOneChange()
    {
        using var game = Start();
        game.Activate(Equipment1);
        // Level 5 is finished, so Equipment2 is the only piece that can receive details and its
        // total must equal the sum of the reports.
        game.Rules.GetEquipmentStates().ForEach(piece => piece.detailsLevel = piece.type == Equipment2 ? 0 : 5);
        List<BigInteger> gains = [];
        game.Rules.OnDropsIncreased += gains.Add;

        game.Rules.OpenAllBags();

        var reports = game.Tracked<OpenBagTrackEvent>();
        Assert.Equal([true, true, true], reports.Select(report => report.is_mass));
        // Three bags of 60 drops raise the event once with 180, not three times.
        Assert.Equal([3 * 60], gains);
        Assert.Equal((3, reports.Sum(report => report.details)), ((int)game.Player.coins, game.Piece(Equipment2).details));
        Assert.Null(game.Rules.OpenBag(showPopup: false));
    }

    [Fact]
    public void WithEveryPieceFinishedBagsHoldNoDetails()
    {
        using var game = Start();
        game.Rules.GetEquipmentStates().ForEach(piece => piece.detailsLevel = 5);

        game.Rules.OpenBag(showPopup: false)!.updateCallback!();
        game.Rules.OpenAllBags();

        Assert.Empty(game.Tracked<GetDetailTrackEvent>());
        Assert.Equal(["+0", "+2"], game.Shown.Toasts);
    }

    /// <summary>
    /// Chances of 0 and 100 take the randomness out of the outcome.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(100, 1)]
    public void TheCocktailOfferMayAddABag(int chance, int bags)
    {
        using var game = Start();
        game.Configs.cocktailOfferConfig.chanceToGetBag = chance;

        game.Rules.CocktailOfferCompleted(Reward(RewardType.Gems, 5));

        Assert.Equal((105, 3 + bags), (game.Player.gems, game.Player.bags));
        Assert.Equal(bags, game.Tracked<GetBagTrackEvent>().Count(report => report.reason == "ads_cocktail_offer"));
    }

    private static TestGame Start() =>
        TestGame.StartRules(player => player.bags = 3, balance => balance.bagsConfig.bagDropCoinsPercent = 50);
}

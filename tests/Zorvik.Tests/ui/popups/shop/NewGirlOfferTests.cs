/*
 * Checks which locked girl the shop's banner offers and for how long. The first test buys through
 * the banner until no locked girl is left, comparing the draw with the banner on each round. The
 * second runs the rules alone and moves the clock to see the offer change.
 */
namespace Zorvik.Tests.UI;

public sealed class NewGirlOfferTests
{
    [Fact]
    public void Each_purchase_unlocks_the_girl_on_the_banner_until_the_list_has_its_room_back()
    {
        using var game = TestGame.Start(ShopPlay.MeetSecondGym);
        var shop = game.OpenShop(ShopSection.All);
        var (gems, height) = (game.Player.gems, shop.shopContent.Height);

        // MeetSecondGym creates six locked pieces, so the loop runs from 6 down to 1. The list
        // keeps its height as long as the banner has a girl to show.
        for (var locked = 6; locked > 0; locked--)
        {
            var girl = NewGirlDraw.GetNewGirlForOffer();
            Assert.Equal((locked, height), (game.Rules.GetBlockedGirlsInGym(GymType.Gym2).Count, shop.shopContent.Height));
            Assert.Contains(TestGame.TextsOf(shop.newGirlsOffer!), text => text.Contains(Game.Equipments.GirlName(girl)));

            game.Tap(shop.newGirlsOffer!.buyButton);
            game.ConfirmPayment();
            Assert.Equal(0, game.Piece(girl).detailsLevel);
            Assert.Contains(Game.Locales.Get("girl_unlocked", Game.Equipments.GirlName(girl)), ShownToasts.Of(game));
        }

        Assert.Null(shop.newGirlsOffer);
        // The girls are paid for through the payment confirmation, so the gems must not change.
        // The list grows by the banner's offset once the banner is gone.
        Assert.Equal((gems, height + ShopPopup.OfferNewGirlsBannerOffset), (game.Player.gems, shop.shopContent.Height));
    }

    [Fact]
    public void A_girl_is_offered_for_a_day_then_another_unless_she_is_the_last()
    {
        using var game = TestGame.StartRules();
        var girl = NewGirlDraw.GetNewGirlForOffer();
        for (var day = 0; day < 20; day++)
        {
            game.Clock.Advance(TimeSpan.FromDays(1));
            // Exactly one day later the offer still stands; one second more ends it. Twenty rounds
            // give a draw that repeats the same girl many chances to show.
            Assert.Equal(girl, NewGirlDraw.GetNewGirlForOffer());
            game.Clock.Advance(TimeSpan.FromSeconds(1));
            var next = NewGirlDraw.GetNewGirlForOffer();
            Assert.NotEqual(girl, next);
            girl = next;
        }

        // A detailsLevel of 0 means unlocked, so this leaves the offered girl as the only one
        // still to be drawn.
        foreach (var other in game.Rules.GetBlockedGirlsInGym(GymType.Gym2).Where(state => state.type != girl))
            other.detailsLevel = 0;
        game.Clock.Advance(TimeSpan.FromDays(2));
        Assert.Equal(girl, NewGirlDraw.GetNewGirlForOffer());
    }
}

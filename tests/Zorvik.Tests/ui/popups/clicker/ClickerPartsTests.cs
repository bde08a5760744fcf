/*
 * Checks two building blocks of the clicker on their own: the row that sells extra time, and the
 * stream of hearts that taps send out.
 */
namespace Zorvik.Tests.UI;

public sealed class ClickerPartsTests
{
    [Fact]
    public void A_time_offer_row_shows_its_offer_and_hands_it_back()
    {
        using var game = TestGame.Start();
        var offer = game.Configs.activeClickerConfig.timeBonusData;
        var chosen = new List<TimeBonusData>();
        var row = game.Root.AddChild(new BuyTimeItem().Having(new Canvas { SortingOrder = SortingOrders.Popups }));
        row.Init(offer, chosen.Add);

        game.Tap(row.button);

        // Assert.Subset takes the larger set first, so the row may show more texts than these two.
        Assert.Subset(TestGame.TextsOf(row).ToHashSet(), new HashSet<string> { "+5", "150" });
        Assert.Equal([offer], chosen);
    }

    [Fact]
    public void A_long_game_reuses_its_hearts()
    {
        using var game = ClickerPlayTests.StartGame();
        // Level 2 is played because a hundred taps would win the 50-point first level halfway
        // through.
        var stream = game.OpenClicker(GymEquipmentType.Equipment1, level: 2).Object.Find<HeartStream>()!;
        var hearts = new HashSet<Image>();
        for (var tap = 0; tap < 100; tap++)
        {
            game.TapHeart(1);
            hearts.UnionWith(stream.Object.FindAll<Image>());
        }

        // A heart is out for 1.1 seconds, in which 15 taps a second send about 17.
        Assert.InRange(hearts.Count, 15, 20);
    }
}

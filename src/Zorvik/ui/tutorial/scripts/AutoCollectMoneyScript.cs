/*
 * Makes sure the player has a starting sum, then shows a swiping hand until the drops cover the
 * price of the first auto-collect.
 */
namespace Zorvik.UI.Tutorial;

/// <summary>Swiping over the athletes to save up for the first auto-collect.</summary>
internal sealed class AutoCollectMoneyScript : SectionScript
{
    private const int StartingDrops = 800;

    // From over the first athlete's head to the second one's drop.
    private const int SwipeX = 500;
    private const int SwipeY = -350;
    private static readonly Vector2 SwipeStart = new(-60, 275);

    public override Action[] Steps => [SaveUp];

    /// <summary>
    /// Null when no row matches, in which case SaveUp gives up.
    /// </summary>
    private static ShopConfig? AutoCollectRow => Game.ConfigsManager.dropsShopConfig.dropsShopList.FirstOrDefault(
        row => row.MainReward is { rewardType: RewardType.AutoCollect, data.intParameter: 1 });

    private void SaveUp() => With(TutorialManager.TagEquipment1, station =>
    {
        if (AutoCollectRow?.price.value is not { } price)
        {
            GiveUp("Tutorial. The shop has no auto-collect for the first piece");
            return;
        }

        // Only tops up: 300 drops become 800, while 950 stay as they are.
        if (Drops < StartingDrops)
            Player.ChangeDrops(StartingDrops - Drops);

        ShowCloud(price);
        var hand = Tutorial.ShowHand(station, 0, 0);
        hand.Object.ScreenPosition = station.ToScreen(SwipeStart);
        hand.ShowSwipe(SwipeX, SwipeY);
        Triggers.WhenMapModeChanges(mode => hand.Active = mode == MapMode.Idle);
        // Set last because it may advance at once, and anything shown after that would land in the
        // next step.
        Triggers.AsSoonAs(() => Drops >= price, PassAndAdvance);
    });
}

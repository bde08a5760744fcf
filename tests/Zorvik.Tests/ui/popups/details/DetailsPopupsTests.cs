/*
 * Checks the popups for an athlete's upgrades: the list with a row for each athlete, and the
 * ladder of levels that a row opens. StartWith puts one athlete at a chosen level with 3 details,
 * so progress texts begin with 3 until the top level. A level of -1 means she is locked.
 */
using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Tests.UI;

public sealed class DetailsPopupsTests
{
    /// <summary>
    /// {0} stands for her name, filled in before the text is split at each bar into the row's
    /// labels in order. A locked athlete shows level 0, detailsBonus drops the "+4" label, and
    /// level 5 replaces the progress with "Top level".
    /// </summary>
    [Theory]
    [InlineData(-1, false, "0|{0}|+0%|  +0|3/4")]
    [InlineData(4, false, "4|{0}|+2500%|  +4|3/32")]
    [InlineData(4, true, "4|{0}|+2500%|3/32")]
    [InlineData(5, false, "5|{0}|+12000%|  +5|Top level")]
    public void A_row_shows_her_level_and_opens_the_ladder_unless_she_is_locked(int level, bool detailsBonus, string texts)
    {
        using var game = StartWith(Equipment7, level, detailsBonus);
        game.SwitchMapTo(MapMode.Upgrade);
        game.Tap(game.Control<UpgradeEquipmentButton>());
        var rows = game.Popup<UpgradeEquipmentPopup>().Object.FindAll<UpgradeEquipmentItem>().ToList();
        Assert.Equal(12, rows.Count);
        // Index 6 is the seventh row, which belongs to Equipment7.
        Assert.Equal(string.Format(texts, Game.Equipments.GirlName(Equipment7)).Split('|'), TestGame.TextsOf(rows[6]));

        game.ScrollTo(rows[6]);
        game.Tap(rows[6]);
        game.Run(0.5f);

        Assert.Equal(level >= 0, game.IsOpen<EquipmentUpgradeInfoPopup>());
    }

    [Fact]
    public void The_ladder_ticks_what_is_reached_and_joins_the_progress_to_the_next_level()
    {
        using var game = StartWith(Equipment2, level: 2, detailsBonus: true);
        var data = new EquipmentUpgradeInfoData { type = Equipment2 };
        var popup = game.Open<EquipmentUpgradeInfoPopup>(PopupType.EquipmentUpgradeInfo, data);

        // Item 0 is level 1, so at level 2 the first two are ticked and index 3 reads "Level 4".
        Assert.Equal([true, true, false, false, false], popup.levelItems.Select(item => item.check.Active));
        Assert.Equal(["Level 4", "+2 500%"], TestGame.TextsOf(popup.levelItems[3]));
        Assert.Equal(["3/18"], TestGame.TextsOf(popup.progressBar));
        Assert.Contains(Game.Locales.Get("additional_active_idle_points_2", 20), TestGame.TextsOf(popup));
        // The joint's lower edge must meet the middle of level 3, the next one to reach, within 6
        // units.
        Assert.Equal(popup.levelItems[2].Object.ScreenBounds.Center.Y, popup.joint.Object.ScreenBounds.Min.Y, tolerance: 6);
    }

    [Fact]
    public void A_list_without_scrolling_ignores_drags_and_the_wheel()
    {
        using var game = TestGame.Start();
        var popup = game.Open<UpgradeEquipmentPopup>(PopupType.UpgradeEquipment);
        var first = popup.GetFirstItem();
        var place = first.Object.ScreenPosition;

        popup.DisableScroll();
        game.Drag(first, place + new Vector2(0, 300));
        game.Wheel(first, -3);
        // Gives a drag or wheel movement time to show before the position is compared.
        game.Run(0.5f);

        Assert.Equal(place, first.Object.ScreenPosition);
    }

    /// <summary>
    /// Changes the athlete's existing state, so the player must already have one for this type,
    /// even if she is locked.
    /// </summary>
    private static TestGame StartWith(GymEquipmentType type, int level, bool detailsBonus) => TestGame.Start(
        player =>
        {
            var piece = player.GetGymEquipmentStateByType(type)!;
            (piece.detailsLevel, piece.details) = (level, 3);
        },
        configure: configs => configs.commonConfig.detailsBonus = detailsBonus);
}

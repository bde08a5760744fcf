/*
 * Fills the calendar with one cell per configured day and keeps it in step with the player's
 * progress. OnFirstFrame creates the cells, subscribes UpdateState and scrolls to the current day.
 * Collecting only calls the PlayerManager; the cells, button and featured reward are redrawn in
 * UpdateState.
 */
namespace Zorvik.UI.Popups;

/// <summary>The calendar of daily rewards, and the button that collects today's.</summary>
public sealed partial class DailyBonusPopup : BasePopup
{
    internal readonly List<DailyBonusItem> bonusItems = [];

    /// <summary>How far below the top of the list the middle of the current day comes to stand, in cell heights.</summary>
    private const float CurrentDayDepth = 1.5f;

    /// <summary>
    /// Set by UpdateState; null before its first run and when the calendar is empty.
    /// </summary>
    private DailyBonusItem? selectedDayItem;

    private static DailyBonusItemConfig[] Calendar => Game.ConfigsManager.dailyBonusConfig.items;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var (index, day) in Calendar.Index())
        {
            bonusItems.Add(scrollRect.Content.AddChild(new DailyBonusItem(index + 1)));
            bonusItems[index].SetReward(day.reward);
        }

        getRewardButton.onClick += OnClickCollect;
        // Must follow the loop above, because UpdateState checks the stored day against the number
        // of cells and picks the current one from them.
        this.FollowDailyBonus(UpdateState);
        if (selectedDayItem is not null)
            ScrollToItem(selectedDayItem);
    }

    private static void OnClickCollect()
    {
        Game.Sounds.PlayFX("Sounds/get_daily_bonus");
        Game.PlayerManager.CollectDailyBonus();
    }

    private void UpdateState()
    {
        var storedDay = Game.PlayerManager.PlayerState.dailyBonusDay;
        // A stored day outside the calendar falls back to the first: with 28 cells, 28 becomes 0
        // and no cell is marked collected.
        var day = storedDay >= 0 && storedDay < bonusItems.Count ? storedDay : 0;
        foreach (var (index, item) in bonusItems.Index())
        {
            // Has to come before SelectDay: SetCollected animates the tick only if the cell still
            // wears the frame from the previous update.
            item.SetCollected(index < day);
            item.SelectDay(index == day);
        }

        var canCollect = Game.PlayerManager.CanCollectDailyBonus();
        getRewardButton.SetText(Game.Locales.Get(canCollect ? "get_bonus" : "bonus_received"));
        getRewardButton.SetInteractable(canCollect);
        selectedDayItem = bonusItems.ElementAtOrDefault(day);
        if (selectedDayItem is not null)
            Present(RewardLook.Of(Calendar[day].reward), canCollect);
    }

    private void Present(RewardLook reward, bool isToday)
    {
        rewardImage.SetPicture(reward.Picture);
        // When nothing can be collected, the current day's reward is announced for tomorrow.
        whenText.Text = Game.Locales.Get(isToday ? "daily_bonus_today" : "daily_bonus_tomorrow");
        rewardText.Text = reward.Description;
    }

    private void ScrollToItem(SceneObject cell)
    {
        // The new cells need their final positions before they are measured.
        Layouts.Update();
        var depth = scrollRect.Content.Rect.Top - cell.LocalY;
        // With cells 236 high, a depth of 1000 scrolls to 646, while a day near the top gives a
        // negative result and stays at 0.
        scrollRect.ScrollTo(Math.Max(0, depth - CurrentDayDepth * cell.Height));
    }
}

namespace Zorvik.UI.Popups;

/// <summary>One rung of the circus' prize ladder: its goal and, in turn, its rewards, a button to take them, and a tick.</summary>
public sealed partial class CircusRewardsItem : Component
{
    private int rewardIndex;

    public void SetReward(EventPrize prize, int index, bool reached, bool received)
    {
        rewardIndex = index;
        check.Active = received;
        takeButton.Active = reached && !received;
        taskCountText.Text = prize.goalDrops.Short();
        rewardContainer.Active = !reached;
        rewardGems.SetCount(prize.GetGemsAmountReward());
        rewardBags.SetCount(prize.GetBagsAmountReward());
        background.Sprite = Kit.Art(reached ? "CellGold" : "Cell");
    }

    protected override void OnCreate() => takeButton.onClick += OnClickTake;

    private void OnClickTake()
    {
        if (!Game.PlayerManager.Circus.TakeReward(rewardIndex))
            return;

        check.Active = true;
        takeButton.Active = false;
    }
}

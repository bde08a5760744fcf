namespace Zorvik.UI.Popups;

/// <summary>The ladder of the circus' prizes, and how far up it the player has come in this event.</summary>
public sealed partial class CircusRewardsPopup : BasePopup
{
    public override void SetData(object? popupData)
    {
        var circus = Game.PlayerManager.Circus;
        var state = circus.PlayerState;
        collectedDropsText.Text = Game.Locales.Get("drops_collected", state.maxDropsForEvent.Short());
        foreach (var (index, prize) in Game.ConfigsManager.gymCircusConfig.prizes.Index())
        {
            var reached = state.maxDropsForEvent >= prize.goalDrops;
            prizes.Content.AddChild(new CircusRewardsItem()).SetReward(prize, index, reached, state.receivedPrizes.Contains(index));
        }

        btnQuestion.onClick += circus.ShowInfoPopup;
        circus.OnCircusEventChanged += OnCircusEventChanged;
        WhenClosed(() => circus.OnCircusEventChanged -= OnCircusEventChanged);
    }

    // The end of an event grants what was not taken, so a row left on screen would give its prize a second time.
    private void OnCircusEventChanged() => Close();
}

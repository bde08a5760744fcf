namespace Zorvik.UI.Map;

/// <summary>Opens the calendar, and is there only while the day's bonus waits.</summary>
public sealed class DailyBonusButton : MapButton
{
    protected override void Click() => Game.UiManager.OpenPopup(PopupType.DailyBonus);

    protected override void OnFirstFrame()
    {
        SetAvailable(false);
        this.AfterTutorial(() => this.FollowDailyBonus(OnDailyBonusChanged));
    }

    private void OnDailyBonusChanged()
    {
        var canCollect = Game.PlayerManager.CanCollectDailyBonus();
        SetAvailable(canCollect);
        ExclamationMark.Active = canCollect;
    }
}

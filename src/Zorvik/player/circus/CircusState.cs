namespace Zorvik.Managers.Player;

/// <summary>The schedule and the economy of the circus event. Its drops are event drops and its coins are tickets.</summary>
public sealed class CircusState : GymState
{
    private const int SecsInHour = 3600;
    private const int PromptStartSeconds = 2;

    /// <summary>The event gym has been on screen at least once.</summary>
    public bool isOpened;

    /// <summary>The number of the running event, or of the next one.</summary>
    public int openedCounter = 1;

    public bool isActive;

    /// <summary>The start of the running event, or of the next one, in epoch seconds.</summary>
    public int startTime;

    /// <summary>The highest balance of the running event.</summary>
    public BigInteger maxDropsForEvent;

    /// <summary>The positions on the prize ladder that were already taken.</summary>
    public List<int> receivedPrizes = [];

    public void SellCircus() => ResetSeason();

    public void CompleteEvent()
    {
        ResetSeasonAndPersistentFactors();
        receivedPrizes.Clear();
        maxDropsForEvent = 0;
        stepIncomeForGems = 0;
    }

    public void ScheduleFirstStart(bool delayed)
    {
        isActive = false;
        startTime = Epoch.Current + (delayed ? HoursToSeconds(Game.ConfigsManager.gymCircusConfig.firstStartDelayHr) : PromptStartSeconds);
    }

    public BigInteger GetUncollectedDropsAmount() => SumUncollectedDrops(Game.PlayerManager.PlayerState.GetEqStatesForEventGyms());

    internal static int HoursToSeconds(float hours) => (int)(hours * SecsInHour);

    internal override void Repair()
    {
        base.Repair();
        receivedPrizes ??= [];
    }
}

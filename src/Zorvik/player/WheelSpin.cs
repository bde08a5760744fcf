namespace Zorvik.Managers;

/// <summary>One spin of the wheel, paid and paid out before the reel turns; what is left is to show it.</summary>
public sealed record WheelSpin(int Sector, RewardData Prize, bool IsFree)
{
    /// <summary>Filled in from the balances as they were before the prize.</summary>
    public WheelOfFortuneTrackEvent Report { get; init; } = new();

    /// <summary>Lets the player see the prize: the balances, its toasts and its messages.</summary>
    public Action Reveal { get; init; } = () => { };
}

namespace Zorvik.Data;

/// <summary>One day of the bonus calendar.</summary>
public sealed class DailyBonusItemConfig
{
    public RewardData reward = new();
}

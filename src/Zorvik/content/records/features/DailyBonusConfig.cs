namespace Zorvik.Data;

/// <summary>The bonus calendar, which starts again after its last day.</summary>
public sealed class DailyBonusConfig
{
    public DailyBonusItemConfig[] items = [];
}

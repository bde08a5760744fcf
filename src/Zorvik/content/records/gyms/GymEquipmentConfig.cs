using System.Text.Json.Serialization;

namespace Zorvik.Data;

/// <summary>The balance of one piece of equipment.</summary>
public sealed class GymEquipmentConfig
{
    public GymEquipmentType type;
    public GymType gymType;
    public GymEquipmentExpData expData = new();

    /// <summary>Length of one income cycle at speed factor 1, in ticks.</summary>
    public long cooldown;

    /// <summary>Drops that activate the piece.</summary>
    public BigInteger cost;

    /// <summary>Drops per cycle and level, before any factor.</summary>
    [JsonPropertyName("income")] public int baseIncome;

    /// <summary>The slot; rows of equal index stand in the same place in different gyms.</summary>
    public int index;

    /// <summary>Drops that raise the piece to the next level. A curve that overflows or yields no number is unaffordable.</summary>
    public BigInteger GetLevelUpPrice(int currentLevel)
    {
        var price = Math.Round(expData.M * Math.Exp(currentLevel / (double)expData.N));
        return new BigInteger(double.IsFinite(price) ? price : double.MaxValue);
    }

    public BigInteger GetIncomeOnLevel(int currentLevel) => (BigInteger)baseIncome * currentLevel;
}

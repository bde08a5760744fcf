namespace Zorvik.Data;

/// <summary>The energy drink, which multiplies collected drops for a few seconds.</summary>
public sealed class EnergyDrinkConfig
{
    public int energyDrinkTimeSec;
    public int energyDrinkFactor;
    public Price price = new();
}

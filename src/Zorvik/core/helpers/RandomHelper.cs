namespace Zorvik.Helpers;

/// <summary>Chances given in percent.</summary>
public static class RandomHelper
{
    public static bool Chance(float percent) => Dice.Value < percent / 100;
}

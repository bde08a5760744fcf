using static Zorvik.NumberExtension;

namespace Zorvik.Tests.UI;

/// <summary>The widest numbers that a player can reach: what every label that shows an amount or a countdown must still hold.</summary>
internal static class Extremes
{
    /// <summary>Past a thousand hours a countdown has four digits before its first colon.</summary>
    public const int LongTimerSeconds = 1234 * 3600 + 56 * 60 + 7;

    /// <summary>Gems are a 32-bit number, and "999.9 тыс." is wider than anything the billions give.</summary>
    public const int WidestGems = 999_999;

    /// <summary>"999.9 WWW": the widest letters in the last category but one.</summary>
    public static readonly BigInteger WidestAmount = 999_949 * BigInteger.Pow(10, 156);

    /// <summary>Every balance at the cap, or at its widest text below it.</summary>
    public static void Largest(PlayerState player)
    {
        (player.drops, player.dropsCounter, player.coins, player.gems, player.bags) = (maxBigInt, maxBigInt, WidestAmount, WidestGems, 999);
        var circus = player.circusState;
        (circus.drops, circus.dropsCounter, circus.maxDropsForEvent, circus.coins) = (maxBigInt, maxBigInt, maxBigInt, WidestAmount);
    }
}

using System.Text.Json.Serialization;

namespace Zorvik.Managers.Player;

/// <summary>What the player has spent so far. The field names are the keys of the profile and of analytics.</summary>
public sealed class Stats
{
    public int s_hard;
    public BigInteger s_premium_soft;
    public float s_premium_soft0;
    public int s_premium_soft1;

    /// <summary>Counts from the moment the record was loaded.</summary>
    [JsonIgnore] public BigInteger s_tickets;

    public float s_tickets0;
    public int s_tickets1;
    public float s_usd;
    public int s_payments;

    public void SpentHard(int hard) => s_hard = Saturating.ToInt((long)s_hard + hard);

    public void SpentCoins(BigInteger coins)
    {
        s_premium_soft += coins;
        (s_premium_soft0, s_premium_soft1) = NumberExtension.Decompose(s_premium_soft);
    }

    public void SpentTickets(BigInteger tickets)
    {
        s_tickets += tickets;
        (s_tickets0, s_tickets1) = NumberExtension.Decompose(s_tickets);
    }

    public void SpentUsd(float usd)
    {
        s_usd += usd;
        s_payments++;
    }

    public Stats Copy() => (Stats)MemberwiseClone();
}

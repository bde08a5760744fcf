namespace Zorvik.Interfaces;

/// <summary>The wallet and rules of one kind of gym. In the event gym "drops" are event drops and "coins" are tickets.</summary>
public interface IGymManager
{
    event Action<BigInteger>? OnDropsUpdated;

    event Action<BigInteger>? OnCoinsUpdated;

    IGymState State { get; }

    /// <summary>Whether some row of this gym's drops shop can be bought and used now.</summary>
    bool CanMakePurchaseForDrops();

    void ChangeDrops(BigInteger value);

    void ChangeCoins(BigInteger value);

    /// <summary>The coins that a sale bought for gems would pay.</summary>
    BigInteger CalculateGoldCoinsForTheGymForGems();

    /// <summary>The coins that a sale pays now, and the drops they were worked out from.</summary>
    (BigInteger Coins, BigInteger Drops) CalculateGoldCoinsForTheGym();

    List<GymEquipmentState> GetEquipmentStates();
}

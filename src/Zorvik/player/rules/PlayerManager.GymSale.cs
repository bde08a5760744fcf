namespace Zorvik.Managers;

// Selling a gym trades its equipment and drops for coins, which raise all later income.
public sealed partial class PlayerManager
{
    private const int BagChancePerSoldPiece = 20;

    public (BigInteger Coins, BigInteger Drops) CalculateGoldCoinsForTheGym()
    {
        var drops = PlayerState.dropsCounter + PlayerState.GetUncollectedDropsAmount();
        return (CoinsFor(drops), drops);
    }

    public BigInteger CalculateGoldCoinsForTheGymForGems() => CoinsFor(PlayerState.dropsCounter + PlayerState.drops);

    /// <summary>Sells the common gyms, or the event gym when that is on screen.</summary>
    public void SellGym(BigInteger receivedCoins)
    {
        WithSavingLocked(() =>
        {
            if (IsInCommonGym)
            {
                PlayerState.SellGym();
                SellEquipment(this, receivedCoins, "sell_gym", AnnounceReset);
            }
            else
                Circus.SellCircus(receivedCoins);
        });
        SaveAsync();
    }

    /// <summary>The fourth root of the drops, in single precision while they fit an int.</summary>
    internal static BigInteger CoinsFor(BigInteger drops) =>
        drops < int.MaxValue ? (int)MathF.Floor(MathF.Pow((float)drops, 0.25f)) : drops.IntegerRoot(4);

    /// <summary>The part of a sale that both kinds of gym share: equipment and drops go, bags and coins come.</summary>
    internal void SellEquipment(IGymManager gym, BigInteger receivedCoins, string bagReason, Action<GymEquipmentType> announceReset)
    {
        var bags = 0;
        foreach (var state in gym.GetEquipmentStates())
        {
            if (state.IsActivated)
            {
                bags += RandomHelper.Chance(BagChancePerSoldPiece) ? 1 : 0;
                Game.Stats.SendLocationStatus(state.type, state.level);
                StoredSettings.SetInt(SavePrefKeys.ForAdsUpgradedLevels(state.type), 0);
            }

            state.Reset();
            announceReset(state.type);
            SetPuzzleStateEndedByType(state.type, false);
            SetChampionshipStateEndedByType(state.type, false);
        }

        StoredSettings.Save();
        gym.ChangeDrops(-gym.State.Drops);
        if (bags > 0)
            GiveBags(bagReason, bags);

        Game.Quests.SetProgress(QuestTaskType.SellTheGym, 1);
        gym.ChangeCoins(receivedCoins);
    }

    private void AnnounceReset(GymEquipmentType type) => OnEquipmentParamsChanged?.Invoke(type, GymEquipmentParam.Reset);
}

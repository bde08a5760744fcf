/*
 * Keeps the event gym's two balances and tells listeners when these or its equipment change.
 * SetState adopts a record and must come before any balance change, because it takes the hashes
 * that ChangeDrops and ChangeCoins compare against. Both methods check, add, rehash and announce,
 * and a change of coins also recomputes the equipment's cached values. The start and the end of an
 * event empty the wallet through these same two methods.
 */
namespace Zorvik.Managers;

/// <summary>The rules of the event gym: its own wallet, its schedule and its prize ladder.</summary>
public sealed partial class CircusManager(PlayerManager player) : IGymManager
{
    private string dHash = "";
    private string cHash = "";

    public event Action<BigInteger>? OnDropsUpdated;

    public event Action<BigInteger>? OnCoinsUpdated;

    public event Action<GymEquipmentType, GymEquipmentParam>? OnEquipmentParamsChanged;

    /// <summary>The circus' share of the player's record.</summary>
    public CircusState PlayerState { get; private set; } = new();

    public IGymState State => PlayerState;

    private static GymCircusConfig Config => Game.ConfigsManager.gymCircusConfig;

    public static string HashDrops(BigInteger balance) => PlayerManager.HashDrops(balance);

    public static string HashCoins(BigInteger balance) => PlayerManager.HashCoins(balance);

    public void SetState(CircusState circusState)
    {
        PlayerState = circusState;
        dHash = HashDrops(circusState.drops);
        cHash = HashCoins(circusState.coins);
    }

    public void ChangeDrops(BigInteger value)
    {
        // Compares with the hash of the last balance set here, so code that writes the drops
        // directly, without rehashing, makes the next change fail this check.
        PlayerManager.CheckIntegrity(dHash == HashDrops(PlayerState.drops), "event_drops", PlayerState.drops);
        PlayerState.drops = Saturating.Add(PlayerState.drops, value);
        dHash = HashDrops(PlayerState.drops);
        // The peak ignores spending, so a prize once reached stays reached: gaining 500 and then
        // spending 400 leaves it at 500.
        PlayerState.maxDropsForEvent = BigInteger.Max(PlayerState.maxDropsForEvent, PlayerState.drops);
        OnDropsUpdated?.Invoke(PlayerState.drops);
        // Counts gains only, and in full even where the cap cut the balance short.
        if (value > 0)
            PlayerState.dropsCounter += value;
    }

    public void ChangeCoins(BigInteger value)
    {
        PlayerManager.CheckIntegrity(cHash == HashCoins(PlayerState.coins), "event_coins", PlayerState.coins);
        PlayerState.Coins = Saturating.Add(PlayerState.coins, value);
        cHash = HashCoins(PlayerState.coins);
        if (value < 0)
            player.PlayerState.stats.SpentTickets(-value);

        OnCoinsUpdated?.Invoke(PlayerState.coins);
        UpdateAllStatesCachedValues();
    }

    public bool CanMakePurchaseForDrops() =>
        Game.ConfigsManager.GetShopSectionConfigs(ShopSection.Drops, isRegularGym: false).Any(player.CanBuyAndUseImprovement);

    public List<GymEquipmentState> GetEquipmentStates() => player.PlayerState.GetEqStatesForEventGyms();

    public float GetGlobalIncomeFactor() => PlayerState.GlobalIncomeFactor * PlayerState.coinsTotalIncome;

    public float GetGlobalSpeedFactor() => PlayerState.GlobalSpeedFactor * player.debugSpeedModifier;

    /// <summary>
    /// Must run after a change to any factor, because income and cycle length are cached per piece.
    /// </summary>
    public void UpdateAllStatesCachedValues()
    {
        foreach (var state in GetEquipmentStates())
        {
            player.CacheValues(state);
            OnEquipmentParamsChanged?.Invoke(state.type, GymEquipmentParam.Income);
        }
    }

    public void EquipmentActivated(GymEquipmentType type) => OnEquipmentParamsChanged?.Invoke(type, GymEquipmentParam.Activity);

    /// <summary>
    /// Spending does not lower this amount: with 900 counted and 100 uncollected, the coins are
    /// worked out for 1000 drops, whatever is left in the wallet.
    /// </summary>
    public (BigInteger Coins, BigInteger Drops) CalculateGoldCoinsForTheGym()
    {
        var drops = PlayerState.dropsCounter + PlayerState.GetUncollectedDropsAmount();
        return (PlayerManager.CoinsFor(drops), drops);
    }

    /// <summary>
    /// Adds the balance still held instead of the uncollected drops: 900 counted with 300 held
    /// gives 1200.
    /// </summary>
    public BigInteger CalculateGoldCoinsForTheGymForGems() => PlayerManager.CoinsFor(PlayerState.dropsCounter + PlayerState.drops);

    /// <summary>Trades the event gym for tickets. The event goes on, and the prizes reached stay reached.</summary>
    public void SellCircus(BigInteger receivedCoins)
    {
        // The amount arrives already worked out, so this reset cannot alter it.
        PlayerState.SellCircus();
        player.SellEquipment(this, receivedCoins, "sell_circus", AnnounceReset);
    }

    private void AnnounceReset(GymEquipmentType type) => OnEquipmentParamsChanged?.Invoke(type, GymEquipmentParam.Reset);
}

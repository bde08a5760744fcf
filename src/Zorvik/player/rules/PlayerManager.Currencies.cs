using System.Security.Cryptography;
using System.Text;

namespace Zorvik.Managers;

// Each balance is sealed with a hash kept in memory only, so a change made behind the manager's back shows at the next one.
public sealed partial class PlayerManager
{
    internal const string DropsWord = "drops";
    internal const string CoinsWord = "coins";
    private const string GemsWord = "gems";
    private const string HashPrefix = "k7Zq_";
    private const string HashInfix = "+vR2";

    private string dHash = "";
    private string gHash = "";
    private string cHash = "";

    public event Action<BigInteger>? OnDropsUpdated;

    /// <summary>Carries the amount that was added, even where the balance could not take all of it.</summary>
    public event Action<BigInteger>? OnDropsIncreased;

    public event Action<int>? OnGemsUpdated;

    public event Action<BigInteger>? OnCoinsUpdated;

    /// <summary>The integrity hash of a balance.</summary>
    public static string H(BigInteger b, string addInfo) =>
        BitConverter.ToString(MD5.HashData(Encoding.UTF8.GetBytes($"{HashPrefix}{b}{HashInfix}{addInfo}")));

    public static string HashDrops(BigInteger balance) => H(balance, DropsWord + Game.NetworkManager.PlayerId);

    public static string HashGems(int balance) => H(balance, GemsWord + Game.NetworkManager.PlayerId);

    public static string HashCoins(BigInteger balance) => H(balance, CoinsWord + Game.NetworkManager.PlayerId);

    public void ChangeDrops(BigInteger value)
    {
        CheckIntegrity(dHash == HashDrops(PlayerState.drops), DropsWord, PlayerState.drops);
        PlayerState.drops = Saturating.Add(PlayerState.drops, value);
        dHash = HashDrops(PlayerState.drops);
        OnDropsUpdated?.Invoke(PlayerState.drops);
        if (value > 0)
        {
            PlayerState.dropsCounter += value;
            OnDropsIncreased?.Invoke(value);
        }

        TryToSave();
    }

    public void ChangeGems(int value) => ChangeGemsBy(value);

    public void ChangeCoins(BigInteger value)
    {
        CheckIntegrity(cHash == HashCoins(PlayerState.coins), CoinsWord, PlayerState.coins);
        PlayerState.Coins = Saturating.Add(PlayerState.coins, value);
        cHash = HashCoins(PlayerState.coins);
        if (value < 0)
            PlayerState.stats.SpentCoins(-value);

        OnCoinsUpdated?.Invoke(PlayerState.coins);
        UpdateAllStatesCachedValues();
        SaveNow();
    }

    public void SpentUsd(float value)
    {
        PlayerState.stats.SpentUsd(value);
        SaveNow();
    }

    /// <summary>Reports the first balance that is negative.</summary>
    public void ValidateBalance()
    {
        (string Currency, BigInteger Amount)[] balances =
            [(DropsWord, PlayerState.drops), (GemsWord, PlayerState.gems), (CoinsWord, PlayerState.coins)];
        foreach (var (currency, amount) in balances.Where(balance => balance.Amount < 0).Take(1))
            Game.Stats.BlockUser("negative_balance", currency, amount);
    }

    /// <summary>Announces the balances again, so that their texts follow a new language.</summary>
    public void LocalesUpdated()
    {
        OnDropsUpdated?.Invoke(PlayerState.drops);
        OnGemsUpdated?.Invoke(PlayerState.gems);
        OnCoinsUpdated?.Invoke(PlayerState.coins);
    }

    /// <summary>Reports a balance that no longer matches its hash. The change that found it goes on.</summary>
    internal static void CheckIntegrity(bool matchesHash, string currency, BigInteger balance)
    {
        if (!matchesHash)
            Game.Stats.BlockUser("invalid_currency", currency, balance);
    }

    private void ChangeGemsBy(BigInteger value)
    {
        CheckIntegrity(gHash == HashGems(PlayerState.gems), GemsWord, PlayerState.gems);
        PlayerState.gems = Saturating.ToInt(PlayerState.gems + value);
        gHash = HashGems(PlayerState.gems);
        if (value < 0)
            PlayerState.stats.SpentHard(Saturating.ToInt(-value));

        OnGemsUpdated?.Invoke(PlayerState.gems);
        SaveNow();
    }

    private void SealBalances()
    {
        dHash = HashDrops(PlayerState.drops);
        gHash = HashGems(PlayerState.gems);
        cHash = HashCoins(PlayerState.coins);
    }
}

using System.Security.Cryptography;
using System.Text.Json;

namespace Zorvik.Managers;

/// <summary>The rules of the wheel: the pool of free spins, the growing jackpot, the weighted draw and the payout.</summary>
public sealed class WheelOfFortune(WheelConfig wheelConfig, PlayerManager playerManager)
{
    /// <summary>The amount that marks a configured gems prize as the jackpot.</summary>
    private const int JackpotMark = -1;
    private const int LargestHonestPrize = 1000;

    private static readonly float[] FallbackWeights = [1, 0, 0, 0, 0, 0];

    public int MaxFreeSpins => wheelConfig.maxFreeSpins;

    public Price NextPrice => GetPlayerFreeSpins() > 0 ? wheelConfig.freePrice : wheelConfig.payPrice;

    /// <summary>Until one more free spin is back; meaningless while the pool is full.</summary>
    public int SecondsToNextFreeSpin => (SecondsToFullPool - 1) % CooldownSeconds + 1;

    private PlayerState Player => playerManager.PlayerState;

    private int CooldownSeconds => Math.Max(1, wheelConfig.spinCooldownMin * (int)TimeSpan.SecondsPerMinute);

    private int SecondsToFullPool => Player.wheelNextFreeSpinTime - Epoch.Current;

    public static int GetIndexByWeight(float[] weights)
    {
        var roll = Dice.Range(0, weights.Sum());
        var reached = 0f;
        foreach (var (index, weight) in weights.Index())
        {
            reached += weight;
            if (reached >= roll)
                return index;
        }

        return 0;
    }

    /// <summary>Each cooldown that still lies ahead, whole or in part, holds one spin back.</summary>
    public int GetPlayerFreeSpins()
    {
        var heldBack = (int)MathF.Ceiling((float)SecondsToFullPool / CooldownSeconds);
        return MaxFreeSpins - Math.Min(Math.Max(heldBack, 0), MaxFreeSpins);
    }

    public bool IsJackpotPrizeGems(int index) =>
        wheelConfig.wheelPrizes[index] is { rewardType: RewardType.Gems, data.intParameter: JackpotMark };

    /// <summary>What each sector would pay this player now.</summary>
    public RewardData[] GetPlayerRewards() => [.. wheelConfig.wheelPrizes.Select(GetPlayerReward)];

    public int DrawSector() => GetIndexByWeight([.. ReadWeights().Take(wheelConfig.wheelPrizes.Length)]);

    /// <summary>Grants the prize, and books the spin in the same save.</summary>
    public void Settle(WheelSpin spin)
    {
        playerManager.WithSavingLocked(() =>
        {
            AddReward(spin);
            if (spin.IsFree)
                DecreaseSpins();
            Player.wheelJackpotStep = IsJackpotPrizeGems(spin.Sector) ? 0 : Player.wheelJackpotStep + 1;
        });
        playerManager.SaveAsync();
    }

    private RewardData GetPlayerReward(RewardData prize, int index)
    {
        var reward = prize.Copy();
        if (prize.rewardType == RewardType.Drops)
            reward.data.bigIntParameter = Player.coins * wheelConfig.dropsFactor;
        else if (IsJackpotPrizeGems(index))
            reward.data.intParameter = wheelConfig.gemsStart + Player.wheelJackpotStep * wheelConfig.gemsStep;
        return reward;
    }

    private float[] ReadWeights()
    {
        try
        {
            var parts = wheelConfig.wc.Split(' ');
            var json = CryptoHelper.DecryptStringFromBytes_Aes(parts[0], parts.ElementAtOrDefault(1), GameSettings.WheelKey);
            return GameJson.Deserialize<float[]>(json) ?? throw new JsonException("Expected a list of weights");
        }
        catch (Exception error) when (error is ArgumentException or FormatException or CryptographicException or JsonException)
        {
            EngineLog.Warning(error.ToString());
            Log.i("wc: " + wheelConfig.wc);
            Log.e("Wheel data decryption failed");
            return FallbackWeights;
        }
    }

    private void AddReward(WheelSpin spin)
    {
        playerManager.ApplyReward(spin.Prize);
        if (IsSuspicious(spin))
            Game.Stats.BlockUser("invalid_currency", "gems", spin.Prize.data.intParameter);
        if (spin.Prize.rewardType == RewardType.Bags)
            Game.Presenter.ShowNotifyBags(1);

        var report = new WheelOfFortuneTrackEvent { is_ads = spin.IsFree, s_hard = spin.IsFree ? 0 : (int)wheelConfig.payPrice.value };
        report.SetRewardsData(spin.Prize, playerManager, RewardsTrackEvent.NoItem);
        Game.Stats.Track(Stats.wheel_of_fortune, report);
    }

    // A jackpot that started within the limit may outgrow it through a long run of misses.
    private bool IsSuspicious(WheelSpin spin) =>
        spin.Prize.rewardType == RewardType.Gems
        && (IsJackpotPrizeGems(spin.Sector) ? wheelConfig.gemsStart : spin.Prize.data.intParameter) > LargestHonestPrize;

    private void DecreaseSpins() => Player.wheelNextFreeSpinTime = Math.Max(Player.wheelNextFreeSpinTime, Epoch.Current) + CooldownSeconds;
}

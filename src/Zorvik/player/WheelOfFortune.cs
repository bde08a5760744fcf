using System.Security.Cryptography;
using System.Text.Json;

namespace Zorvik.Managers;

/// <summary>The rules of the wheel: the pool of free spins, the growing jackpot, the weighted draw and the payout.</summary>
public sealed class WheelOfFortune(WheelConfig wheelConfig, PlayerManager playerManager)
{
    /// <summary>The amount that marks a configured gems prize as the jackpot.</summary>
    private const int JackpotMark = -1;
    private const int LargestHonestPrize = 1000;

    /// <summary>How long the reel turns before it shows the prize, in seconds.</summary>
    public const int ReelSeconds = 4;

    private static readonly float[] FallbackWeights = [1, 0, 0, 0, 0, 0];

    public int MaxFreeSpins => wheelConfig.maxFreeSpins;

    public Price NextPrice => NextPriceAt(Player.wheelNextFreeSpinTime);

    /// <summary>Until one more free spin is back; meaningless while the pool is full.</summary>
    public int SecondsToNextFreeSpin => SecondsToNextFreeSpinAt(Player.wheelNextFreeSpinTime);

    private PlayerState Player => playerManager.PlayerState;

    private int CooldownSeconds => Math.Max(1, wheelConfig.spinCooldownMin * (int)TimeSpan.SecondsPerMinute);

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

    public int GetPlayerFreeSpins() => FreeSpinsAt(Player.wheelNextFreeSpinTime);

    /// <summary>The free spins while the pool is full again at <paramref name="refillTime"/>, in epoch seconds.</summary>
    public int FreeSpinsAt(int refillTime)
    {
        // Each cooldown that still lies ahead, whole or in part, holds one spin back.
        var heldBack = (int)MathF.Ceiling((float)(refillTime - Epoch.Current) / CooldownSeconds);
        return MaxFreeSpins - Math.Min(Math.Max(heldBack, 0), MaxFreeSpins);
    }

    public Price NextPriceAt(int refillTime) => FreeSpinsAt(refillTime) > 0 ? wheelConfig.freePrice : wheelConfig.payPrice;

    public int SecondsToNextFreeSpinAt(int refillTime) => (refillTime - Epoch.Current - 1) % CooldownSeconds + 1;

    public bool IsJackpotPrizeGems(int index) =>
        wheelConfig.wheelPrizes[index] is { rewardType: RewardType.Gems, data.intParameter: JackpotMark };

    /// <summary>What each sector would pay this player now.</summary>
    public RewardData[] GetPlayerRewards() => [.. wheelConfig.wheelPrizes.Select(GetPlayerReward)];

    public int DrawSector() => GetIndexByWeight([.. ReadWeights().Take(wheelConfig.wheelPrizes.Length)]);

    /// <summary>
    /// Takes the price of a spin, draws its sector, pays the prize and books the spin, all in one save, before the reel turns.
    /// Null when the price was refused. The player sees the prize when <see cref="Announce"/> runs.
    /// </summary>
    /// <param name="playerRewards">What each sector pays, as the wheel shows it.</param>
    public WheelSpin? Spin(RewardData[] playerRewards, bool isFree)
    {
        WheelSpin? spin = null;
        playerManager.WithSavingLocked(() =>
        {
            var isPaid = isFree;
            if (!isFree)
                playerManager.Purchase(wheelConfig.payPrice, paid => isPaid = paid);
            if (!isPaid)
                return;

            var sector = DrawSector();
            var prize = playerRewards[sector];
            var report = new WheelOfFortuneTrackEvent { is_ads = isFree, s_hard = isFree ? 0 : (int)wheelConfig.payPrice.value };
            report.SetRewardsData(prize, playerManager, RewardsTrackEvent.NoItem);
            spin = new WheelSpin(sector, prize, isFree) { Report = report, Reveal = Game.Presenter.HoldBackGains() };
            Settle(spin);
        });
        playerManager.SaveAsync();
        return spin;
    }

    /// <summary>Shows the prize of a spin whose reel has stopped, and reports it.</summary>
    public static void Announce(WheelSpin spin)
    {
        spin.Reveal();
        if (spin.Prize.rewardType == RewardType.Bags)
            Game.Presenter.ShowNotifyBags(1);
        Game.Stats.Track(Stats.wheel_of_fortune, spin.Report);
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

    private void Settle(WheelSpin spin)
    {
        playerManager.ApplyReward(spin.Prize);
        if (IsSuspicious(spin))
            Game.Stats.BlockUser("invalid_currency", "gems", spin.Prize.data.intParameter);
        if (spin.IsFree)
            DecreaseSpins();
        Player.wheelJackpotStep = IsJackpotPrizeGems(spin.Sector) ? 0 : Player.wheelJackpotStep + 1;
    }

    // A jackpot that started within the limit may outgrow it through a long run of misses.
    private bool IsSuspicious(WheelSpin spin) =>
        spin.Prize.rewardType == RewardType.Gems
        && (IsJackpotPrizeGems(spin.Sector) ? wheelConfig.gemsStart : spin.Prize.data.intParameter) > LargestHonestPrize;

    // The spin is booked at the tap, but its cooldown runs from when the reel stops, as the player sees it.
    // A pool that is full by then starts a fresh cooldown; a pool still refilling adds one to its wait.
    private void DecreaseSpins() =>
        Player.wheelNextFreeSpinTime = Math.Max(Player.wheelNextFreeSpinTime, Epoch.Current + ReelSeconds) + CooldownSeconds;
}

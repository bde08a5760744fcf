/*
 * Turns reward data into what the calendar displays. Of chooses the short value, icon and text key
 * by reward type; Picture and Description then derive the path and the localized sentence, which
 * has the same value inserted.
 */
using System.Globalization;

namespace Zorvik.UI.Popups;

/// <summary>How a reward of the calendar is shown: a few characters under a picture, and a sentence that explains them.</summary>
public sealed record RewardLook(string Value, string Icon, string DescriptionKey)
{
    /// <summary>
    /// The last amount shown as loose gems: 50 still gets that picture, 51 gets the sack.
    /// </summary>
    private const int MostLooseGems = 50;

    public string Picture => "Icons/" + Icon;

    public string Description => Game.Locales.Get(DescriptionKey, Value);

    public static RewardLook Of(RewardData reward)
    {
        // The invariant culture keeps the decimal point in every locale, so 1.5 reads "x1.5".
        var (number, factor) = (reward.data.intParameter, reward.data.floatParameter.ToString(CultureInfo.InvariantCulture));
        // Rewind time is divided down to whole hours: 120 shows "2", and so does 150. Types
        // without a case get a dash.
        return reward.rewardType switch
        {
            RewardType.RewindTime => new($"{number / TimeSpan.MinutesPerHour}", "DailyAlarm", "daily_reward_time"),
            RewardType.DropsMultiplier => new($"x{factor}", "DailyDrops", "daily_reward_drops"),
            RewardType.CoinsMultiplier => new($"x{factor}", "DailyCoins", "daily_reward_coins"),
            RewardType.CoinsEfficiency => new($"+{number}%", "DailyCoinsEfficiency", "daily_reward_efficiency"),
            RewardType.Bags => new($"{number}", "DailyBag", "daily_reward_bags"),
            RewardType.Gems => new($"{number}", number > MostLooseGems ? "DailyGemsSack" : "DailyGems", "daily_reward_gems"),
            RewardType.Detail => new(factor, "IconUpgrade", "daily_reward_details"),
            _ => new("-", "IconGem", "daily_reward_other"),
        };
    }
}

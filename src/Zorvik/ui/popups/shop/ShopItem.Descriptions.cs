/*
 * Turns a shop row into its texts and icons, chiefly from the type and parameters of its main
 * reward. Header, description and icon are separate switches over that type, so a new reward type
 * needs a branch in each of them. A type without a branch gives an empty header or description
 * silently, while a missing icon is logged as well. Some wordings and pictures also depend on
 * whether the player is in the common gym or the circus.
 */
namespace Zorvik.UI.Popups;

public sealed partial class ShopItem
{
    private const int LongestRespiteHours = 9;
    private const int LongestPauseHours = 24;
    /// <summary>
    /// PlaceInGym and GirlInSlot both wrap their numbers by this, so it has to agree with how the
    /// equipment is numbered.
    /// </summary>
    private const int GirlsPerGym = 6;

    private static bool IsInCommonGym => Game.PlayerManager.IsInCommonGym;

    /// <summary>The icon of any price button; real money has none.</summary>
    public static string? GetIconForPrice(PriceType type) => type switch
    {
        PriceType.Real => null,
        _ when Enum.IsDefined(type) => Price.IconOf(type),
        _ => NoIcon($"not found icon for price type {type}"),
    };

    /// <summary>
    /// The first match wins, so narrow patterns stand before broad ones: the persistent
    /// IncreaseIncomeAll before the plain one, and one or three bags before any other number.
    /// </summary>
    public static string GetItemHeader(ShopConfig row) => Game.Locales.Get(row.MainReward switch
    {
        { rewardType: RewardType.AutoCollect } => "auto_collect",
        { rewardType: RewardType.IncreaseIncomeOne } => "income",
        { rewardType: RewardType.IncreaseIncomeAll, persistent: true } => "motivation",
        { rewardType: RewardType.IncreaseIncomeAll } => "income_global",
        { rewardType: RewardType.IncreaseSpeedOne or RewardType.IncreaseSpeedAll } => "speed",
        { rewardType: RewardType.RewindTime, data.intParameter: var minutes } => RewindHeaderKey(minutes),
        { rewardType: RewardType.CoinsEfficiency } => "coins_efficiency",
        { rewardType: RewardType.Bags, data.intParameter: 1 } => "one_bag",
        { rewardType: RewardType.Bags, data.intParameter: 3 } => "three_bags",
        { rewardType: RewardType.Bags } => "bags",
        { rewardType: RewardType.LevelsForEquipment } => "levels_for_equipment",
        { rewardType: RewardType.CoinsForGym } => "success",
        { rewardType: RewardType.PhotoSlots } => "photo_slot_title",
        _ => "",
    });

    public static string GetItemDescription(ShopConfig row)
    {
        var (texts, reward) = (Game.Locales, row.MainReward);
        // What the number means depends on the reward: a piece of equipment for AutoCollect,
        // minutes for RewindTime, a count for Bags. Each branch passes on only what its text
        // needs.
        var (number, factor) = (reward.data.intParameter, reward.data.floatParameter);
        return reward.rewardType switch
        {
            RewardType.AutoCollect => texts.Get("auto_collect_message", PlaceInGym(number)),
            RewardType.IncreaseIncomeOne => texts.Get("income_message", PlaceInGym(number), factor),
            RewardType.IncreaseIncomeAll when reward.persistent => texts.Get("income_global_message_persistent", factor),
            RewardType.IncreaseIncomeAll => texts.Get("income_global_message", factor),
            RewardType.IncreaseSpeedOne => texts.Get("speed_message", PlaceInGym(number), factor),
            RewardType.IncreaseSpeedAll => texts.Get("speed_global_message", factor),
            RewardType.RewindTime => texts.Get("rewind_message", Epoch.MinutesToTimeString(number)),
            RewardType.CoinsEfficiency => texts.Get(IsInCommonGym ? "coins_efficiency_message" : "tickets_efficiency_message", number),
            RewardType.Bags => texts.Get("get_bags", texts.Plural("bag", number)),
            RewardType.LevelsForEquipment => texts.Get("levels_for_equipment_message", factor, PlaceInGym(number)),
            RewardType.CoinsForGym => texts.Get("success_description"),
            _ => "",
        };
    }

    public static string GetIconForItem(ShopConfig row) => row.MainReward.rewardType switch
    {
        RewardType.AutoCollect => "Icons/Shoes",
        RewardType.IncreaseIncomeOne => IsInCommonGym ? "Icons/DropsMany" : "Icons/DropsManyCircus",
        RewardType.IncreaseIncomeAll => "Icons/TapeMeasure",
        RewardType.IncreaseSpeedOne or RewardType.IncreaseSpeedAll => "Icons/Gloves",
        RewardType.RewindTime => "Icons/AlarmClock4",
        RewardType.CoinsEfficiency or RewardType.CoinsForGym => IsInCommonGym ? "Icons/DailyCoinsEfficiency" : "Icons/IconGoldTicketBig",
        RewardType.Bags => "Icons/DailyBag",
        RewardType.Gems => "Icons/GemsBag",
        RewardType.LevelsForEquipment => $"Icons/GirlUpgradeImage{GirlInSlot(row.MainReward.data.intParameter)}",
        RewardType.PhotoSlots => $"Icons/PhotoSlots{row.id}",
        var other => NoIcon($"not found icon for reward type {other}"),
    };

    /// <summary>
    /// Rounds to whole hours before comparing, and both limits are inclusive. 560 minutes round to
    /// 9 hours and are a respite, 600 make 10 and are a pause, 1440 make 24 and still are one, 2880
    /// are a vacation.
    /// </summary>
    private static string RewindHeaderKey(int minutes) => MathF.Round((float)minutes / TimeSpan.MinutesPerHour) switch
    {
        <= LongestRespiteHours => "respite",
        <= LongestPauseHours => "pause",
        _ => "vacation",
    };

    /// <summary>
    /// Brings a number that runs on across gyms back to a place from 1 to 6: 6 stays 6, 7 becomes
    /// 1, 19 becomes 1. Taking one off before the remainder keeps 6 and 12 from ending up as 0.
    /// </summary>
    private static string PlaceInGym(int equipmentNumber) => Game.Equipments.GirlIndex((equipmentNumber - 1) % GirlsPerGym + 1);

    // The circus' slots carry the numbers of the second gym's athletes, whose faces do not belong on its rows.
    private static int GirlInSlot(int slot) => IsInCommonGym ? slot : (int)GymEquipmentType.Equipment19 + (slot - 1) % GirlsPerGym;

    /// <summary>
    /// Returns a value so that it can stand as a switch branch: the row appears without an icon
    /// instead of failing with an exception.
    /// </summary>
    private static string NoIcon(string complaint)
    {
        Log.e(complaint);
        return "";
    }
}

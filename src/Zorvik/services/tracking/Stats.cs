/*
 * Names the actions that callers pass to StatsManager.Track, which stores the text in the record's
 * action field. The text, not the identifier, is what reaches the file and the server, so changing
 * a value changes the reported data. The payload is chosen separately at each call, and nothing
 * checks that it suits the action.
 */
namespace Zorvik;

/// <summary>The action names of analytics records.</summary>
public static class Stats
{
    public const string login = "login";
    public const string collect_soft = "collect_soft";
    public const string collect_event_drops = "collect_event_drops";
    public const string upgrade_equipment = "upgrade_equipment";
    public const string get_detail = "get_detail";
    public const string upgrade_location = "upgrade_location";
    /// <summary>
    /// The amount spent goes into the s_soft pair for equipment of the common gym and into the
    /// s_event_drops pair otherwise.
    /// </summary>
    public const string location_status = "location_status";
    public const string get_instructor = "get_instructor";
    public const string get_circus_instructor = "get_circus_instructor";
    public const string get_dope = "get_dope";
    /// <summary>
    /// Sent once per bag: a count of 3 makes three records, zero or less makes none.
    /// </summary>
    public const string get_bag = "get_bag";
    public const string open_bag = "open_bag";
    public const string take_daily_reward = "take_daily_reward";
    public const string take_quest_reward = "take_quest_reward";
    /// <summary>
    /// The payload holds either a full reward or just one number in int_value.
    /// </summary>
    public const string take_ad_reward = "take_ad_reward";
    public const string take_reward = "take_reward";
    public const string wheel_of_fortune = "wheel_of_fortune";
    public const string buy_item = "buy_item";
    public const string add_photo = "add_photo";
    public const string gallery_resize = "gallery_resize";
    public const string bonus_game_start = "bonus_game_start";
    public const string bonus_game_end = "bonus_game_end";
    public const string buy_time = "buy_time";
    public const string buy_ticket = "buy_ticket";
    public const string reset_counter = "reset_counter";
    public const string enter_increase_drops = "enter_increase_drops";
    public const string rate_game = "rate_game";
    public const string sell_gym = "sell_gym";
    public const string sell_circus = "sell_circus";
    public const string circus_unlocked = "circus_unlocked";
    public const string circus_event_start = "circus_event_start";
    public const string circus_event_end = "circus_event_end";
    public const string get_circus_reward = "get_circus_reward";
    /// <summary>
    /// The text differs from the identifier here, so search the data for the text.
    /// </summary>
    public const string promo_game = "promo_game_completed";
    public const string tutorial = "tutorial";
    public const string ad_finish = "ad_finish";
    /// <summary>
    /// Tracked before the blocked flag is set, because Track drops every record after that.
    /// </summary>
    public const string user_blocked = "user_blocked";
    public const string ad_start = "ad_start";
    public const string buy_photo = "buy_photo";
    public const string bonus_game_intermediate_result = "bonus_game_intermediate_result";
    public const string close_bonus_game = "close_bonus_game";
}

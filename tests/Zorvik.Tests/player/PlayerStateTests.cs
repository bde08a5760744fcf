/*
 * Checks the stored form of the player's profile: reading, writing, defaults, repair of nulls and
 * deep copying. The tests deserialize JSON, and those about loading then call Init, which fills in
 * what is missing or null. StoredProfile is the common sample for all but the empty-profile test,
 * so a change to a stored key or its format shows up here.
 */
using System.Text.Json.Nodes;

namespace Zorvik.Tests.Player;

public sealed class PlayerStateTests
{
    /// <summary>
    /// Values mostly differ from one another and from a new player's defaults, so a dropped or
    /// swapped key is noticed. The formats are part of the contract: the large balances are
    /// strings, and gym_type is a number in instructor_state but text in instructor_states. A new
    /// stored member needs an entry here, or the round trip will differ.
    /// </summary>
    private const string StoredProfile = """
        {
          "drops": "1000000000000000000000000000000", "gems": 7, "coins": "50", "coins_efficiency": 4,
          "sale_states": [{ "carousel_id": 1, "sale_id": 2, "end_time": 3 }], "bought_sales": [4],
          "bags": 5, "bags_bought_for_drops": 6, "step_income_for_gems": 7,
          "instructor_state":
            { "gym_type": 0, "end_time": 0, "is_active": false, "base_factor": 2, "boosted_factor": 2, "boosted_factor_till": 0 },
          "instructor_states":
            [{ "gym_type": "gym_2", "end_time": 8, "is_active": true, "base_factor": 3, "boosted_factor": 4, "boosted_factor_till": 9 }],
          "gym_equipment_states": [{
            "type": "equipment_3", "level": 10, "last_income_time": 11, "income_factor": 3, "speed_factor": 2, "details": 12,
            "details_level": 1, "is_activated": true, "is_automated": true, "is_timer_active": true, "cached_max_level": 13,
            "accumulated_drops": "14" }],
          "used_improvements": [15], "dynamic_items_steps": { "13": 2 },
          "quest_states": [{ "quest_id": 16, "value": "17", "goal": "18", "target": 6, "refreshed": true, "completed": true }],
          "quests_refresh_time": 19, "ab": "b", "decors_mask": 20, "wheel_jackpot_step": 21, "wheel_next_free_spin_time": 22,
          "tutorial_state": { "section": 3 }, "daily_bonus_day": 23, "daily_bonus_next_time": 24,
          "default_income_factor": 1.5, "default_speed_factor": 2.5, "global_income_factor": 3.5, "global_speed_factor": 4.5,
          "puzzle_states": [{ "type": "equipment_admin", "level": 2, "puzzles_count": 3, "is_end": true }],
          "championship_states": [{ "type": "equipment_1", "level": 2, "ad_view_count": 3, "is_end": true, "is_unlocked": true }],
          "photo_states":
            [{ "photo_id": 25, "is_liked": true, "is_unlocked": true, "puzzles_count": 4, "is_in_slot": true, "is_promo_photo": false }],
          "stats": { "s_hard": 26, "s_premium_soft": "27", "s_premium_soft0": 27, "s_premium_soft1": 0, "s_tickets0": 2.5,
            "s_tickets1": 12, "s_usd": 0.5, "s_payments": 1 },
          "is_ban": true, "season_number": 28, "photo_slots": 29, "instructor_factor": 3, "doping_factor": 25, "time_of_doping_end": 30,
          "drops_counter": "31", "collected_drops_between_logins": "32", "is_interstitial_disabled": true,
          "current_promo_game": 2, "finished_promo_games": [1], "promo_end_time": 33, "opened_gyms": ["gym_4"],
          "circus_state": {
            "is_opened": true, "opened_counter": 34, "is_active": true, "start_time": 35, "drops": "36", "drops_counter": "37",
            "collected_drops_between_logins": "38", "max_drops_for_event": "39", "coins": "40", "coins_efficiency": 5,
            "default_income_factor": 2, "default_speed_factor": 3, "global_income_factor": 4, "global_speed_factor": 5,
            "step_income_for_gems": 41, "used_improvements": [42], "dynamic_items_steps": { "52": 1 }, "received_prizes": [0] }
        }
        """;

    [Fact]
    public void AStoredProfileIsWrittenBackKeyForKey()
    {
        var player = GameJson.Deserialize<PlayerState>(StoredProfile);
        // Init runs before writing, so the comparison also shows that it leaves a complete profile
        // unchanged.
        player.Init();

        var written = GameJson.Serialize(player);

        // The order of keys does not count in this comparison. On a mismatch the written JSON is
        // shown as the message.
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(StoredProfile), JsonNode.Parse(written)), written);
        // Total income is 1 + coins x efficiency / 100: 50 coins at 4 percent and 40 at 5 percent
        // both give 3.
        Assert.Equal((3f, 3f), (player.coinsTotalIncome, player.circusState.coinsTotalIncome));
    }

    [Fact]
    public void AnEmptyProfileIsANewPlayer()
    {
        var player = GameJson.Deserialize<PlayerState>("{}");
        player.Init();

        Assert.Equal((100, 2, 1, 5), (player.gems, player.coinsEfficiency, player.seasonNumber, player.photoSlots));
        Assert.Equal((2, 1, 100), (player.instructorFactor, player.dopingFactor, player.currentPromoGame));
        // A missing tutorial_state means the tutorial has yet to begin, unlike an explicit null,
        // which means none is active.
        Assert.Equal(TutorialSection.Intro, player.tutorialState?.section);
        Assert.Equal([GymType.Gym4], player.openedGyms);
    }

    /// <summary>
    /// Takes the full profile and sets its arrays and objects to null while plain values stay. Init
    /// must replace them all except instructor_state and tutorial_state, for which null is a valid
    /// state.
    /// </summary>
    [Fact]
    public void NullListsAreRepairedAndAMissingCircusStartsAtOnce()
    {
        using var host = new HeadlessHost();
        var profile = JsonNode.Parse(StoredProfile)!.AsObject();
        // ToList takes the keys first, because the loop changes the object it would otherwise
        // still be enumerating.
        foreach (var key in profile.Where(member => member.Value is JsonArray or JsonObject).Select(member => member.Key).ToList())
            profile[key] = null;

        var player = GameJson.Deserialize<PlayerState>(profile.ToJsonString());
        player.Init();

        var stillNull = JsonNode.Parse(GameJson.Serialize(player))!.AsObject().Where(member => member.Value is null);
        Assert.Equal(["instructor_state", "tutorial_state"], stillNull.Select(member => member.Key).Order());
        Assert.False(player.IsTutorialActive);
        // A circus state created during repair is due two seconds from now.
        Assert.Equal(Epoch.Current + 2, player.circusState.startTime);
    }

    [Fact]
    public void AClonedRecordSharesNothingWithItsOriginal()
    {
        var player = GameJson.Deserialize<PlayerState>(StoredProfile);

        var clone = PlayerManager.DeepClone(player)!;
        // Changes a record inside a list, so a copy that shared its elements would show level 11
        // in the clone instead of 10.
        player.gymEquipmentStates[0].LevelUp(1);

        Assert.Equal(10, clone.gymEquipmentStates[0].level);
    }
}

using System.Globalization;
using System.Text.Json;

namespace Zorvik.Managers.Player;

/// <summary>
/// What a profile must be for the game to play it: a record in the wire's dialect, with no balance, level or counter below zero.
/// The server holds uploads to the same rules, so that a profile which it accepts is one that the game can start from.
/// </summary>
public static class ProfileRules
{
    /// <summary>The record that the text holds.</summary>
    /// <exception cref="InvalidDataException">The game cannot play it; the message tells why.</exception>
    public static PlayerState Read(string json)
    {
        PlayerState player;
        try
        {
            player = GameJson.Deserialize<PlayerState>(json);
        }
        catch (JsonException unreadable)
        {
            throw new InvalidDataException(unreadable.Message, unreadable);
        }

        return FindFault(player) is { } fault ? throw new InvalidDataException(fault) : player;
    }

    /// <summary>The first amount that is below its least value, named by its key; null when there is none.</summary>
    private static string? FindFault(PlayerState player)
    {
        foreach (var (key, value, least) in Amounts(player))
        {
            if (value < least)
                return string.Create(CultureInfo.InvariantCulture, $"'{key}' is {value}, below {least}");
        }

        return null;
    }

    private static List<(string Key, BigInteger Value, int Least)> Amounts(PlayerState player)
    {
        var amounts = new List<(string Key, BigInteger Value, int Least)>();
        void Count(string key, BigInteger value) => amounts.Add((key, value, 0));

        void CountWallet(string prefix, GymState gym)
        {
            Count(prefix + "drops", gym.drops);
            Count(prefix + "coins", gym.coins);
            Count(prefix + "drops_counter", gym.dropsCounter);
            Count(prefix + "collected_drops_between_logins", gym.collectedDropsBetweenLogins);
            Count(prefix + "step_income_for_gems", gym.stepIncomeForGems);
            foreach (var (row, steps) in gym.dynamicItemsSteps)
                Count(string.Create(CultureInfo.InvariantCulture, $"{prefix}dynamic_items_steps.{row}"), steps);
        }

        CountWallet("", player);
        Count("gems", player.gems);
        Count("bags", player.bags);
        Count("bags_bought_for_drops", player.bagsBoughtForDrops);
        Count("season_number", player.seasonNumber);
        Count("daily_bonus_day", player.dailyBonusDay);
        Count("wheel_jackpot_step", player.wheelJackpotStep);
        Count("photo_slots", player.photoSlots);
        Count("stats.s_hard", player.stats.s_hard);
        Count("stats.s_premium_soft", player.stats.s_premium_soft);
        Count("stats.s_payments", player.stats.s_payments);

        foreach (var (i, piece) in player.gymEquipmentStates.Index())
        {
            var key = $"gym_equipment_states[{i}].";
            Count(key + "level", piece.level);
            Count(key + "cached_max_level", piece.cachedMaxLevel);
            Count(key + "details", piece.details);
            Count(key + "accumulated_drops", piece.accumulatedDrops);

            // The details level of a piece whose girl is still locked lies below zero.
            amounts.Add((key + "details_level", piece.detailsLevel, GymEquipmentState.LockedDetailsLevel));
        }

        foreach (var (i, puzzle) in player.puzzleStates.Index())
        {
            Count($"puzzle_states[{i}].level", puzzle.level);
            Count($"puzzle_states[{i}].puzzles_count", puzzle.puzzlesCount);
        }

        foreach (var (i, championship) in player.championshipStates.Index())
        {
            Count($"championship_states[{i}].level", championship.level);
            Count($"championship_states[{i}].ad_view_count", championship.adViewsCount);
        }

        foreach (var (i, photo) in player.photoStates.Index())
            Count($"photo_states[{i}].puzzles_count", photo.puzzlesCount);

        // A profile without a circus gets a new one when it is started.
        if (player.circusState is { } circus)
        {
            CountWallet("circus_state.", circus);
            Count("circus_state.opened_counter", circus.openedCounter);
            Count("circus_state.max_drops_for_event", circus.maxDropsForEvent);
        }

        return amounts;
    }
}

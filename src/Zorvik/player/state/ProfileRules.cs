using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Zorvik.Managers.Player;

/// <summary>
/// What a copy of the profile must be for the game to play it: a record in the game's dialect that holds every key the game has
/// always written, with no null where the record allows none, no number beyond its type, and no balance, level or counter below zero.
/// The same judgement serves the server's answer, the local save and its backup, and what the server accepts.
/// </summary>
/// <remarks>
/// A key that the game writes only at times (under a <c>JsonIgnore</c> condition) or only into local files (<see cref="LocalOnlyAttribute"/>)
/// may be missing: older saves lack them. A key added to the record later must be one of these, or every older profile would be damaged.
/// </remarks>
public static class ProfileRules
{
    /// <summary>Well below the readers' limit of 64, so that a profile nested inside an answer is still readable.</summary>
    public const int MaxDepth = 32;

    /// <summary>The record that a profile from the server, or one sent to it, holds.</summary>
    /// <exception cref="InvalidDataException">The game cannot play it; the message tells why.</exception>
    public static PlayerState Read(string json) => Read(json, GameJson.Plain);

    /// <summary>The record that a local save holds, with what only the local file keeps.</summary>
    /// <inheritdoc cref="Read(string)"/>
    public static PlayerState ReadSave(string json) => Read(json, GameJson.Tagged);

    /// <summary>Whether the text is the profile of an account that has never uploaded one: the server holds nothing for it yet.</summary>
    public static bool IsNone(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return document.RootElement is { ValueKind: JsonValueKind.Object } root && !root.EnumerateObject().Any();
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static PlayerState Read(string json, JsonSerializerOptions dialect)
    {
        PlayerState player;
        try
        {
            using (var document = JsonDocument.Parse(json, new JsonDocumentOptions { MaxDepth = MaxDepth }))
            {
                if (FindGap(document.RootElement, dialect.GetTypeInfo(typeof(PlayerState)), "") is { } gap)
                    throw new InvalidDataException(gap);
            }

            player = GameJson.Deserialize<PlayerState>(json, dialect);

            // Reading lets half a surrogate pair through, and writing does not: such a record could never be saved.
            _ = GameJson.Serialize(player, dialect);
        }
        catch (Exception unreadable) when (unreadable is JsonException or ArgumentException or InvalidOperationException)
        {
            throw new InvalidDataException(unreadable.Message, unreadable);
        }

        return FindFault(player) is { } fault ? throw new InvalidDataException(fault) : player;
    }

    /// <summary>The first key that a record lacks, holds as null though it allows none, or holds as a number its type cannot hold.</summary>
    private static string? FindGap(JsonElement value, JsonTypeInfo type, string path)
    {
        var options = type.Options;
        switch (type.Kind)
        {
            case JsonTypeInfoKind.Object when value.ValueKind == JsonValueKind.Object:
                foreach (var member in type.Properties.Where(member => member.Get is not null))
                {
                    var key = path + member.Name;
                    if (!value.TryGetProperty(member.Name, out var item))
                    {
                        if (IsAlwaysWritten(member))
                            return $"'{key}' is missing";
                    }
                    else if (item.ValueKind == JsonValueKind.Null)
                    {
                        if (!member.IsSetNullable)
                            return $"'{key}' is null";
                    }
                    else if (FindGap(item, options.GetTypeInfo(member.PropertyType), key + ".") is { } gap)
                    {
                        return gap;
                    }
                }

                return null;
            case JsonTypeInfoKind.Enumerable when value.ValueKind == JsonValueKind.Array:
                var itemType = options.GetTypeInfo(type.ElementType!);
                return value.EnumerateArray().Index()
                    .Select(item => FindGap(item.Item, itemType, string.Create(CultureInfo.InvariantCulture, $"{path.TrimEnd('.')}[{item.Index}]."))).FirstOrDefault(gap => gap is not null);
            case JsonTypeInfoKind.Dictionary when value.ValueKind == JsonValueKind.Object:
                var entryType = options.GetTypeInfo(type.ElementType!);
                return value.EnumerateObject().Select(entry => FindGap(entry.Value, entryType, $"{path}{entry.Name}.")).FirstOrDefault(gap => gap is not null);
            case JsonTypeInfoKind.None when value.ValueKind == JsonValueKind.Number && IsSingle(type.Type) && !IsFiniteSingle(value):
                return $"'{path.TrimEnd('.')}' is {value.GetRawText()}, beyond a single-precision number";
            default:
                return null;
        }
    }

    // A written "Infinity" is the game's own, for a factor that overflowed; a number that reads as one is not.
    private static bool IsSingle(Type type) => (Nullable.GetUnderlyingType(type) ?? type) == typeof(float);

    private static bool IsFiniteSingle(JsonElement number) => number.TryGetSingle(out var single) && float.IsFinite(single);

    private static bool IsAlwaysWritten(JsonPropertyInfo member) =>
        member.ShouldSerialize is null && member.AttributeProvider?.IsDefined(typeof(LocalOnlyAttribute), inherit: false) != true;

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

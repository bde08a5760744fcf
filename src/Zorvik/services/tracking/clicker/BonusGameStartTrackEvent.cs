/*
 * Derives straight from TrackEvent, so a start report has no points or win fields.
 */
namespace Zorvik.Tracking;

/// <summary>An active-clicker game started.</summary>
public sealed class BonusGameStartTrackEvent : TrackEvent
{
    public int level;
    public int location_id;
    public bool is_championship;
    public int games_count;
    public string? game_id;
    public int attempt;
}

/*
 * Holds the fields shared by the end, intermediate and close reports, which derive from it. It is
 * abstract, so those derived types are what TrackEvent registers for JSON.
 */
namespace Zorvik.Tracking;

/// <summary>What every report of an active-clicker game's standing carries.</summary>
public abstract class BonusGameResultTrackEvent : TrackEvent
{
    public int upgrade_level;
    public int level;
    public int location_id;
    public bool is_championship;
    public bool is_win;
    public int total_hard;
    public int total_bonus_time;
    public int points;
    public int max_points;
    public int games_count;
    public int total_games_count;
    public int ads_count;
    public int total_seconds;
    public string? game_id;
}

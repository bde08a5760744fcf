/*
 * Sends the clicker game's statistics, filled from the running game and its history.
 * SendStartStats counts the attempt and notes the time; SendEndStats measures from that time, so
 * it has to come second. Its event also carries the counts of caught bonuses kept by
 * OnDropItemClicked. A skipped wait is reported in whole minutes, rounded down: 119 seconds give
 * 1.
 */
namespace Zorvik.UI.Popups;

public sealed partial class ActiveClickerPopup
{
    private int startGameTime;

    private static string BonusName => Game.Ads.GetTrackName(AdsType.ActiveClicker);

    private void SendStartStats()
    {
        // Counted before the event is built, so that its attempt number includes this game.
        history.IncreaseAttempts();
        startGameTime = Epoch.Current;
        Game.Stats.Track(Stats.bonus_game_start, new BonusGameStartTrackEvent
        {
            level = data.level,
            location_id = (int)Girl,
            is_championship = IsChampionship,
            games_count = history.GamesWon,
            game_id = history.GetGameId(),
            attempt = history.Attempts,
        });
    }

    /// <summary>
    /// Win records the win in the history before calling this, so the totals read here come after
    /// it.
    /// </summary>
    private void SendEndStats(bool win, bool close)
    {
        // A closed game is still reported, but its time is not added. Otherwise a start at 100 and
        // an end at 130 add 30 seconds, in time for total_seconds below.
        if (!close)
            history.IncreaseTotalSecondsCount(Epoch.Current - startGameTime);

        Game.Stats.Track(Stats.bonus_game_end, new BonusGameEndTrackEvent
        {
            upgrade_level = DetailsLevel,
            level = data.level,
            location_id = (int)Girl,
            is_win = win,
            is_championship = IsChampionship,
            total_hard = history.TotalHardCount,
            total_bonus_time = history.TotalBonusTime,
            total_seconds = history.TotalSecondsCount,
            points = CurrentPoints,
            max_points = NeededPoints,
            games_count = history.GamesWon,
            total_games_count = ClickerHistory.TotalGamesWon,
            ads_count = history.TotalAdsCount,
            game_id = history.GetGameId(),
            attempts = history.Attempts,
            energetic = dropsEnergetic,
            juice = dropsJuice,
            clocks = dropsClocks,
        });
    }

    private void SendPhotoStats(int photoId) => Game.Stats.Track(
        Stats.add_photo, new AddPhotoTrackEvent { location_id = (int)Girl, photo_id = photoId, is_championship = IsChampionship });

    // Skipping is free, so the record's price stays 0.
    private void SendSkipStats(int secondsLeft) => Game.Stats.Track(Stats.reset_counter, new ResetCounterTrackEvent
    {
        game_id = history.GetGameId(),
        is_championship = IsChampionship,
        level = data.level,
        location = (int)Girl,
        left_time = (int)TimeSpan.FromSeconds(secondsLeft).TotalMinutes,
    });
}

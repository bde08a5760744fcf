using static Zorvik.SavePrefKeys;

namespace Zorvik.UI.Popups;

/// <summary>What the device remembers of one athlete's clicker games, for analytics.</summary>
public sealed class ClickerHistory(GymEquipmentType type)
{
    private string? gameId;

    public static int TotalGamesWon => Game.Equipments.AllGirlsTypes.Sum(girl => new ClickerHistory(girl).GamesWon);

    public int GamesWon => StoredSettings.GetInt(ForActiveClickerGames(type));

    /// <summary>The games started since the last win, as of the one started here.</summary>
    public int Attempts { get; private set; }

    public int TotalAdsCount => StoredSettings.GetInt(Key(TotalAdsCountSuffix));

    public int TotalHardCount => StoredSettings.GetInt(Key(TotalHardSuffix));

    public int TotalSecondsCount => StoredSettings.GetInt(Key(TotalSecondsSuffix));

    public int TotalBonusTime => StoredSettings.GetInt(Key(TotalBonusTimeSuffix));

    public void IncreaseTotalAdsCount(int adverts) => Increase(Key(TotalAdsCountSuffix), adverts);

    public void IncreaseTotalHardCount(int gems) => Increase(Key(TotalHardSuffix), gems);

    public void IncreaseTotalSecondsCount(int seconds) => Increase(Key(TotalSecondsSuffix), seconds);

    public void IncreaseTotalBonusTime(int seconds) => Increase(Key(TotalBonusTimeSuffix), seconds);

    public void IncreaseAttempts() => Attempts = Increase(Key(AttemptsSuffix), 1);

    /// <summary>The id that all attempts at a level share, until one of them wins.</summary>
    public string GetGameId()
    {
        if (gameId is null)
        {
            gameId = StoredSettings.GetString(Key(GameIdSuffix), Dice.Uuid());
            StoredSettings.SetString(Key(GameIdSuffix), gameId);
        }

        return gameId;
    }

    /// <summary>Counts the win and lets the next game start afresh. This object keeps its id and attempts for the final report.</summary>
    public void RecordWin()
    {
        Increase(ForActiveClickerGames(type), 1);
        RemoveGameId();
        StoredSettings.DeleteKey(Key(AttemptsSuffix));
    }

    private static int Increase(string key, int amount)
    {
        var sum = StoredSettings.GetInt(key) + amount;
        StoredSettings.SetInt(key, sum);
        return sum;
    }

    private void RemoveGameId() => StoredSettings.DeleteKey(Key(GameIdSuffix));

    private string Key(string suffix) => ForClicker(type, suffix);
}

namespace Zorvik.Managers;

// Each girl's progress in the clicker game: first her puzzle levels, then her championships.
public sealed partial class PlayerManager
{
    public event Action? OnActiveIdleUpdated;

    /// <summary>Takes gems for more time in a clicker game and, in the same save, notes them until that game ends.</summary>
    public void PayForClickerTime(int gems)
    {
        WithSavingLocked(() =>
        {
            PurchaseForGems(gems);
            PlayerState.clickerTimeGems += gems;
        });
        SaveNow();
    }

    /// <summary>The clicker game has ended, however it ended: what was paid for its time is spent for good.</summary>
    public void EndClickerGame()
    {
        if (PlayerState.clickerTimeGems == 0)
            return;

        PlayerState.clickerTimeGems = 0;
        SaveNow();
    }

    public PuzzleState GetOrCreatePuzzleStateByType(GymEquipmentType type)
    {
        var state = PlayerState.puzzleStates.Find(state => state.type == type);
        if (state is null)
        {
            state = new PuzzleState { type = type, level = 1 };
            PlayerState.puzzleStates.Add(state);
        }

        return state;
    }

    public PuzzleState SetPuzzleStateEndedByType(GymEquipmentType type, bool isEnded)
    {
        var state = ChangePuzzleState(type, state => state.isEnded = isEnded);
        OnActiveIdleUpdated?.Invoke();
        return state;
    }

    /// <summary>Adds puzzle pieces, or takes them away, and returns how many the girl now has.</summary>
    public int AddPuzzles(GymEquipmentType type, int puzzles) =>
        ChangePuzzleState(type, state => state.puzzlesCount += puzzles).puzzlesCount;

    public void ActiveClickerLevelUp(GymEquipmentType type)
    {
        ChangePuzzleState(type, state => state.level++);
        OnActiveIdleUpdated?.Invoke();
    }

    public ChampionshipState GetOrCreateChampionshipStateByType(GymEquipmentType type)
    {
        var state = PlayerState.championshipStates.Find(state => state.type == type);
        if (state is null)
        {
            state = new ChampionshipState { type = type, level = 1 };
            PlayerState.championshipStates.Add(state);
            SaveNow();
        }

        return state;
    }

    public ChampionshipState SetChampionshipStateEndedByType(GymEquipmentType type, bool isEnded)
    {
        var state = ChangeChampionshipState(type, state => state.isEnded = isEnded);
        OnActiveIdleUpdated?.Invoke();
        return state;
    }

    public ChampionshipState IncreaseChampionshipAdWatchByType(GymEquipmentType type) =>
        ChangeChampionshipState(type, state => state.adViewsCount++);

    public ChampionshipState UnlockChampionshipByType(GymEquipmentType type) =>
        ChangeChampionshipState(type, state => state.isUnlocked = true);

    public ChampionshipState LevelUpChampionshipByType(GymEquipmentType type) => ChangeChampionshipState(type, state =>
    {
        state.level++;
        state.isUnlocked = false;
        state.adViewsCount = 0;
    });

    private PuzzleState ChangePuzzleState(GymEquipmentType type, Action<PuzzleState> change) =>
        ChangeAndSave(GetOrCreatePuzzleStateByType(type), change);

    private ChampionshipState ChangeChampionshipState(GymEquipmentType type, Action<ChampionshipState> change) =>
        ChangeAndSave(GetOrCreateChampionshipStateByType(type), change);

    private T ChangeAndSave<T>(T state, Action<T> change)
    {
        change(state);
        SaveNow();
        return state;
    }

    // Time bought for a game that was cut short without an end, as by a crash, is not charged.
    private void GiveBackClickerTime()
    {
        var gems = PlayerState.clickerTimeGems;
        if (gems <= 0)
            return;

        Log.i($"Giving back {gems} gems paid for time in a clicker game that never ended");
        PlayerState.clickerTimeGems = 0;
        PlayerState.stats.SpentHard(-gems);
        ChangeGems(gems);
    }
}

/*
 * Brings the player's progress back to its starting state. DebugReset does its steps inside
 * WithSavingLocked and asks for one save after them, so the steps' own save requests fall within
 * the lock. The state is reset first, then equipment, instructors, balances and offers, and the
 * cached values are worked out last, from the factors that the steps leave behind.
 */
namespace Zorvik.Managers;

// The debug panel's fresh start, and skipping the tutorial.
public sealed partial class PlayerManager
{
    private static readonly string[] ClickerKeySuffixes =
        [SavePrefKeys.SavedPointsSuffix, SavePrefKeys.TmpSavedPointsSuffix, SavePrefKeys.ClickerTimerSuffix];

    public void DebugReset(bool withTutorial)
    {
        WithSavingLocked(() =>
        {
            Game.Presenter.ReturnToIdleMap();
            PlayerState.DebugReset();
            // Comes after the reset of PlayerState, so that the quests start from the fresh state.
            Game.Quests.Init(PlayerState);
            ResetEquipment();
            ResetInstructors();
            ResetBalances();
            ResetOffers();
            if (withTutorial)
            {
                PlayerState.tutorialState = new TutorialState();
                Game.Presenter.StartTutorial(PlayerState.tutorialState);
            }
            else
                CompleteTutorial();

            UpdateAllStatesCachedValues();
        });
        SaveAsync();
    }

    /// <summary>
    /// Replaces the tutorial state and tells the presenter; it asks for no save itself.
    /// </summary>
    public void CompleteTutorial()
    {
        PlayerState.tutorialState = TutorialState.Finished();
        Game.Presenter.CompleteTutorial(PlayerState.tutorialState);
    }

    private void ResetEquipment()
    {
        // Walks a copy, so a change to the list during the loop, say by a listener to the reset
        // event, can't break it.
        foreach (var state in PlayerState.gymEquipmentStates.ToList())
        {
            state.Reset();
            state.cachedMaxLevel = 1;
            AnnounceReset(state.type);
            foreach (var suffix in ClickerKeySuffixes)
                StoredSettings.DeleteKey(SavePrefKeys.ForClicker(state.type, suffix));
        }

        StoredSettings.Save();
        PlayerState.puzzleStates.Clear();
        PlayerState.championshipStates.Clear();
    }

    private void ResetInstructors()
    {
        PlayerState.instructorFactor = PlayerState.StartInstructorFactor;
        PlayerState.instructorStates.Clear();
        OnInstructorChanged?.Invoke();
    }

    private void ResetBalances()
    {
        // Balances are changed by a difference, not assigned, so they go the same way as ordinary
        // gains and costs. With 50 start gems, a player with 80 gets -30 and one with 20 gets +30.
        ChangeDrops(-PlayerState.drops);
        ChangeCoins(-PlayerState.coins);
        ChangeGemsBy((long)PlayerState.StartGems - PlayerState.gems);
    }

    private void ResetOffers()
    {
        PlayerState.dailyBonusDay = 0;
        PlayerState.dailyBonusNextTime = 0;
        PlayerState.isInterstitialDisabled = false;
        PlayerState.boughtSales.Clear();
        OnDailyBonusChanged?.Invoke();
        PlayerState.sales.Clear();
        // The sales, running and bought, must be cleared by now, because this check decides on
        // sales anew.
        Game.Sales.CheckSales();
    }
}

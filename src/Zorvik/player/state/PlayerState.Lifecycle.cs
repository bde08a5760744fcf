/*
 * Prepares a player's record for use, moves it to the next season and takes snapshots of its
 * balances. Init runs first on a new or loaded record, and its steps build on each other: Repair
 * replaces null collections, which indexing, the creation of the circus and the photo slots then
 * read. InitComplete follows once the gyms are known.
 */
namespace Zorvik.Managers.Player;

public sealed partial class PlayerState
{
    /// <summary>Repairs and indexes a new or freshly loaded record. The configuration may not be there yet.</summary>
    public void Init()
    {
        CurrentGym = GymType.Gym1;
        Repair();
        IndexEquipmentByType();
        circusState ??= CreateCircus();
        circusState.Repair();
        CheckPhotoSlots();
    }

    /// <summary>Starts the next season. The caller resets the equipment and pays the coins.</summary>
    public void SellGym()
    {
        // Sets dropsCounter to 0, so the caller must work out the coins of the sale before this
        // call.
        ResetSeason();
        seasonNumber++;
    }

    public void DebugReset()
    {
        ResetDoping();
        ResetSeasonAndPersistentFactors();
        seasonNumber = 0;
        quests = [];
    }

    public void OpenGym(GymType gymType)
    {
        if (!openedGyms.Contains(gymType))
            openedGyms.Add(gymType);
    }

    /// <summary>Gives the album's slots to the oldest photos.</summary>
    public void CheckPhotoSlots()
    {
        // Positions count from 0 and leave out promo photos: with 5 slots, the first five others
        // in list order get one and the sixth does not. Run it again when photos or slots change.
        foreach (var (position, photo) in photoStates.Where(photo => !photo.isPromoPhoto).Index())
            photo.isInSlot = position < photoSlots;
    }

    /// <summary>
    /// The stats are copied so that later play does not alter the snapshot.
    /// </summary>
    public Balance GetBalance()
    {
        var balance = new Balance
        {
            hard = gems,
            premium_soft = coins,
            season_number = seasonNumber,
            stats = stats.Copy(),
            tickets = circusState.coins,
        };
        (balance.soft0, balance.soft1) = NumberExtension.Decompose(drops);
        (balance.premium_soft0, balance.premium_soft1) = NumberExtension.Decompose(coins);
        (balance.event_drops0, balance.event_drops1) = NumberExtension.Decompose(circusState.drops);
        (balance.tickets0, balance.tickets1) = NumberExtension.Decompose(circusState.coins);
        return balance;
    }

    internal override void Repair()
    {
        // A null in the save overrides a field's initial value, hence the checks here. The circus
        // is left to Init, because creating it needs openedGyms repaired first.
        base.Repair();
        stats ??= new Stats();
        boughtSales ??= [];
        finishedPromoGames ??= [];
        openedGyms ??= [];
        sales ??= [];
        instructorStates ??= [];
        gymEquipmentStates ??= [];
        quests ??= [];
        puzzleStates ??= [];
        championshipStates ??= [];
        photoStates ??= [];
    }

    private CircusState CreateCircus()
    {
        var circus = new CircusState();
        OpenGym(GymType.Gym4);
        // During the tutorial the circus is created without a scheduled first start.
        if (!IsTutorialActive)
            circus.ScheduleFirstStart(delayed: false);

        return circus;
    }
}

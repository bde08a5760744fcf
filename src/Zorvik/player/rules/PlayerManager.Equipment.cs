/*
 * Finds pieces of equipment by type or by slot and changes their states. The methods that take a
 * slot index turn it into types and run the method for one type on each of them through
 * ChangeEach. Activation is the longest path: it may open the second gym, then marks the piece as
 * bought, replays the shop improvements that were used before, and only then works out the cached
 * values, announces the progress and saves. Income and speed are read from cached values, so a
 * change to either has to be followed by UpdateStateCachedValues.
 */
namespace Zorvik.Managers;

// Buying, automating and improving equipment. Whoever asks has paid already.
public sealed partial class PlayerManager
{
    private const GymEquipmentType PieceThatOpensGym2 = GymEquipmentType.Equipment6;

    public event Action<GymEquipmentType, GymEquipmentParam>? OnEquipmentParamsChanged;

    public bool NeedToShowGym2Hint() =>
        !Configs.commonConfig.disableTutorial && !StoredSettings.HasKey(SavePrefKeys.Gym2TipShownKey);

    /// <summary>
    /// The count has to match exactly, so buying one more piece of the first gym closes this chance
    /// to ask.
    /// </summary>
    public bool NeedToShowAppRate(int needOpenedEquipments) =>
        PlayerState.CurrentGym == GymType.Gym2
        && !StoredSettings.HasKey(SavePrefKeys.AppRatedKey)
        && PlayerState.GetAmountOfActiveEquipment(GymType.Gym1) == needOpenedEquipments
        && StoredSettings.GetInt(SavePrefKeys.AppRateNextDateKey) < Epoch.Current;

    public bool ActivateGymEquipment(GymEquipmentType type)
    {
        // A piece that is already bought fails the pattern as a missing one does, so a repeated
        // call changes nothing and returns false.
        if (GetPiece(type) is not { IsActivated: false } state)
            return false;

        if (type == PieceThatOpensGym2)
            OpenSecondGym();

        state.Activate();
        // The improvements go straight into the state and announce nothing themselves, so this
        // must come before UpdateStateCachedValues, or the cached income would leave them out.
        ApplyUsedImprovements(state);
        // A piece of the event gym is reported to Circus, not through the event of this class.
        if (IsInCommonGym)
            OnEquipmentParamsChanged?.Invoke(type, GymEquipmentParam.Activity);
        else
            Circus.EquipmentActivated(type);

        UpdateStateCachedValues(state);
        UpdateProgress(type, 0, state.accumulatedDrops);
        SaveNow();
        return true;
    }

    /// <summary>Automates the pieces in one slot of the current kind of gym; true when any of them was not yet.</summary>
    public bool SetAutomated(int index) => ChangeEach(CurrentPiecesInSlot(index).Select(state => state.type), SetAutomated);

    /// <summary>
    /// Returns false for a piece that is not bought or is automated already, which lets the slot
    /// overload tell whether anything changed. It asks for no save; ApplyReward does that after its
    /// call.
    /// </summary>
    public bool SetAutomated(GymEquipmentType type)
    {
        if (GetPiece(type) is not { IsActivated: true, IsAutomated: false } state)
            return false;

        state.Automate();
        OnEquipmentParamsChanged?.Invoke(type, GymEquipmentParam.Automation);
        AnnounceProgress(state);
        return true;
    }

    /// <summary>Multiplies the income of the piece in one slot of every gym, bought or not.</summary>
    public bool IncreaseEquipmentIncome(int index, float factor) => IncreaseEquipmentIncome(index, factor, boughtOnly: false);

    /// <summary>
    /// Acts on an unbought piece too and returns false only when there is no state for the type.
    /// Milestone levels come through here as well as rewards.
    /// </summary>
    public bool IncreaseEquipmentIncome(GymEquipmentType equipmentType, float factor) =>
        Improve(equipmentType, state => state.IncreaseIncome(factor));

    /// <summary>Multiplies the speed of the piece in one slot of every gym, bought or not.</summary>
    public bool IncreaseEquipmentSpeed(int index, float factor) => IncreaseEquipmentSpeed(index, factor, boughtOnly: false);

    public bool IncreaseEquipmentSpeed(GymEquipmentType equipmentType, float factor) =>
        Improve(equipmentType, state => state.IncreaseSpeed(factor));

    /// <summary>
    /// The configs of a slot span the gyms, so one index can give several types.
    /// </summary>
    private static IEnumerable<GymEquipmentType> TypesInSlot(int index) =>
        Configs.GetEquipmentConfigsByIndex(index).Select(config => config.type);

    // A piece that is not bought yet gets a used improvement when it is, and must not get it twice.
    private bool IncreaseEquipmentIncome(int index, float factor, bool boughtOnly) =>
        ChangeEach(TypesInSlot(index, boughtOnly), type => IncreaseEquipmentIncome(type, factor));

    private bool IncreaseEquipmentSpeed(int index, float factor, bool boughtOnly) =>
        ChangeEach(TypesInSlot(index, boughtOnly), type => IncreaseEquipmentSpeed(type, factor));

    /// <summary>
    /// Looks states up without creating them, so that filtering leaves no new states behind; a
    /// missing state counts as not bought. If an unbought piece passed with a factor of 2, it would
    /// get 2 now and 2 again from ApplyUsedImprovements, 4 in all.
    /// </summary>
    private IEnumerable<GymEquipmentType> TypesInSlot(int index, bool boughtOnly) =>
        TypesInSlot(index).Where(type => !boughtOnly || PlayerState.GetGymEquipmentStateByType(type, createIfNull: false)?.IsActivated == true);

    private static bool IsInSlot(GymEquipmentState state, int index) => Configs.GetEquipmentConfigByType(state.type)?.index == index;

    /// <summary>
    /// The call stands left of the ||, so it runs for the remaining types even after one has
    /// changed; the other way round, the first success would skip the rest. No types give false.
    /// </summary>
    private static bool ChangeEach(IEnumerable<GymEquipmentType> types, Func<GymEquipmentType, bool> change) =>
        types.Aggregate(false, (anyChanged, type) => change(type) || anyChanged);

    /// <summary>
    /// Takes a number, not a type, because GrantDetails also asks for the image of NoEquipment.
    /// </summary>
    private static string EquipmentImage(int typeNumber) => Game.Equipments.GetEquipmentImage((GymEquipmentType)typeNumber);

    private GymEquipmentState? GetPiece(GymEquipmentType type) => PlayerState.GetGymEquipmentStateByType(type, createIfNull: true);

    /// <summary>
    /// Sees only the pieces of the gym manager on screen, unlike TypesInSlot, which goes by the
    /// configs of the gyms.
    /// </summary>
    private List<GymEquipmentState> CurrentPiecesInSlot(int index) =>
        currentGymManager.GetEquipmentStates().FindAll(state => IsInSlot(state, index));

    /// <summary>
    /// The shared frame for income and speed: change the state first, then recompute, since the
    /// cached values are worked out from the state.
    /// </summary>
    private bool Improve(GymEquipmentType type, Action<GymEquipmentState> improvement)
    {
        if (GetPiece(type) is not { } state)
            return false;

        improvement(state);
        UpdateStateCachedValues(state);
        return true;
    }

    private void OpenSecondGym()
    {
        // The gym is opened and offered for saving before the hint is tried. A hint that can't be
        // shown is only logged, and the purchase goes on.
        PlayerState.OpenGym(GymType.Gym2);
        TryToSave();
        if (NeedToShowGym2Hint() && !Game.Presenter.TryShowGym2Tips())
            Log.e("Can't show the second gym tip!");
    }

    /// <summary>Gives a newly bought piece what the shop has already sold for its slot.</summary>
    private void ApplyUsedImprovements(GymEquipmentState state)
    {
        // An improvement whose config or main reward can't be found is logged and skipped, so the
        // others still reach the piece.
        foreach (var id in GetUsedImprovements())
        {
            if (GetShopConfigById(id)?.MainReward is not { } reward)
                Log.w($"Can't apply used improvement for item id: {id}");
            else if (IsInSlot(state, reward.data.intParameter))
                ApplyToPiece(reward, state);
        }
    }

    private static void ApplyToPiece(RewardData reward, GymEquipmentState state)
    {
        // A used improvement of another type, such as LevelsForEquipment, leaves the new piece as
        // it is.
        switch (reward.rewardType)
        {
            case RewardType.AutoCollect:
                state.Automate();
                break;
            case RewardType.IncreaseIncomeOne:
                state.IncreaseIncome(reward.data.floatParameter);
                break;
            case RewardType.IncreaseSpeedOne:
                state.IncreaseSpeed(reward.data.floatParameter);
                break;
        }
    }
}

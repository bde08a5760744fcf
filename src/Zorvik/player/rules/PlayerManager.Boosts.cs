namespace Zorvik.Managers;

// The energy drink, the time rewind and the instructors.
public sealed partial class PlayerManager
{
    /// <summary>The chance in percent that a bag comes with a booster from the map.</summary>
    public const int BagChanceWithBooster = 40;

    private CalculateDropsDelegate calculateDropsDelegate = NormalDrops;

    private delegate void CalculateDropsDelegate(ref BigInteger value);

    /// <summary>Carries the drink's length in seconds.</summary>
    public event Action<float>? OnEnergyDrinkStarted;

    public event Action? OnEnergyDrinkCancelled;

    /// <summary>Carries all the drops gained while the drink ran.</summary>
    public event Action<BigInteger>? OnEnergyDrinkCompleted;

    public event Action? OnInstructorChanged;

    public bool IsEnergyDrinkActive { get; private set; }

    /// <summary>Multiplies what taps collect in the common gyms for a few seconds.</summary>
    public void ActivateEnergyDrink()
    {
        if (IsEnergyDrinkActive)
            return;

        var seconds = Configs.energyDrinkConfig.energyDrinkTimeSec;
        IsEnergyDrinkActive = true;
        calculateDropsDelegate = EnergyDrinkDrops;
        OnEnergyDrinkStarted?.Invoke(seconds);

        var total = BigInteger.Zero;
        Action<BigInteger> addToTotal = drops => total += drops;
        OnDropsIncreased += addToTotal;
        After(seconds, () =>
        {
            IsEnergyDrinkActive = false;
            calculateDropsDelegate = NormalDrops;
            OnDropsIncreased -= addToTotal;
            OnEnergyDrinkCompleted?.Invoke(total);
        }).Unscaled();
    }

    /// <summary>The player has turned the drink down.</summary>
    public void CancelEnergyDrink() => OnEnergyDrinkCancelled?.Invoke();

    /// <summary>Moves the cycles of the current kind of gym into the past; the next idle pass pays for the time.</summary>
    public bool RewindTime(int minutes, bool withPopup)
    {
        foreach (var state in currentGymManager.GetEquipmentStates().Where(state => state.IsActivated))
            state.lastIncomeTime -= minutes * TimeSpan.TicksPerMinute;

        if (withPopup && !IsTutorialActive)
        {
            var time = Epoch.MinutesToTimeString(minutes);
            Game.Presenter.ShowMessage("", Game.Locales.Get("time_rewound", time), "Icons/AlarmClock4Big");
        }

        return true;
    }

    public InstructorState? GetInstructorState(GymType gymType) => PlayerState.GetInstructorByGym(gymType);

    public void BuyInstructor(int factor, ShopConfig instructorConfig)
    {
        PlayerState.BuyInstructor(factor, instructorConfig);
        UpdateAllStatesCachedValues();
        OnInstructorChanged?.Invoke();
        TryToSave();
    }

    /// <summary>Boosts the instructor of every gym, hired or not, for a while.</summary>
    public void ActivateBoostedFactor(float factor, int durationMin)
    {
        Log.i($"Activate instructor factor x{factor}");
        foreach (var gymType in EnumsHelper.GetArray<GymType>())
            PlayerState.CreateInstructor(PlayerState.instructorFactor, gymType).ActivateBoostedFactor((int)factor, durationMin);

        UpdateAllStatesCachedValues();
    }

    /// <summary>Sets the base factor of every instructor, present and future.</summary>
    public void SetInstructorFactor(int factor)
    {
        PlayerState.instructorFactor = factor;
        PlayerState.instructorStates.ForEach(instructor => instructor.SetBaseFactor(factor));
        UpdateAllStatesCachedValues();
        SaveNow();
    }

    public void ResetInstructorFactor(GymType gymType)
    {
        GetInstructorState(gymType)?.DeactivateBoostedFactor();
        UpdateAllStatesCachedValues();
    }

    public void DeactivateInstructor(GymType gymType)
    {
        GetInstructorState(gymType)?.Deactivate();
        UpdateAllStatesCachedValues();
    }

    private static void EnergyDrinkDrops(ref BigInteger value) => value *= Configs.energyDrinkConfig.energyDrinkFactor;

    private static void NormalDrops(ref BigInteger value)
    {
        // Without a drink a tap collects exactly what the piece holds.
    }
}

using System.Text.Json;

namespace Zorvik.Managers;

/// <summary>The hub of the rules: owns the player's record, changes it, announces every change and saves it.</summary>
public sealed partial class PlayerManager : Component, IGymManager, IIdleManagerDelegate
{
    private const float SecondsBetweenChecks = 5;

    /// <summary>Multiplies the speed of every gym; only the debug panel changes it.</summary>
    public float debugSpeedModifier = 1;

    private IGymManager currentGymManager;

    public PlayerManager() => currentGymManager = this;

    public event Action<GymType>? OnGymChanged;

    /// <summary>Null until one of the two <c>Init</c> forms has succeeded.</summary>
    public PlayerState PlayerState { get; private set; } = null!;

    public CircusManager Circus { get; private set; } = null!;

    public bool IsInCommonGym => currentGymManager == this;

    public bool IsTutorialActive => PlayerState.IsTutorialActive;

    public IGymState State => PlayerState;

    private static ConfigsManager Configs => Game.ConfigsManager;

    private GymState CurrentGymState => IsInCommonGym ? PlayerState : PlayerState.circusState;

    /// <summary>A copy that shares nothing with the original, or null when it does not survive being written and read.</summary>
    public static T? DeepClone<T>(T original)
        where T : class
    {
        try
        {
            return GameJson.Deserialize<T>(GameJson.Serialize(original, GameJson.Tagged), GameJson.Tagged);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Starts from the local save.</summary>
    public void Init(Action<bool> callback) => Load(callback);

    /// <summary>Starts from the server's profile, which becomes the local save.</summary>
    public void Init(PlayerState playerState)
    {
        Adopt(playerState);
        SaveAsync();
    }

    /// <summary>Takes the newest version of the local save that the game can play.</summary>
    public void Load(Action<bool> callback) => LoadSave(state =>
    {
        if (state is not null)
            Adopt(state);

        callback(state is not null);
    });

    /// <summary>The newest playable version of the local save, or null; nothing is adopted.</summary>
    public static void LoadSave(Action<PlayerState?> callback) =>
        Game.SaveManager.LoadAsync<PlayerState>(CurrentSaveId, (state, ok) => callback(ok ? state : null), read: ProfileRules.ReadSave);

    /// <summary>The second step of the start, once the configuration is parsed and the quests are dealt.</summary>
    public void InitComplete()
    {
        CacheShopConfigs(RewardType.AutoCollect, RewardType.IncreaseIncomeOne, RewardType.IncreaseSpeedOne);
        SealBalances();
        if (!IsTutorialActive)
            CheckPromoGames();

        ValidateBalance();
        GiveBackClickerTime();
        KeepDailyBonusDayInCalendar();
        PlayerState.InitComplete(Configs.gymsConfig);
        Circus.InitComplete();
        ChangeGym(PlayerState.CurrentGym);
        DelayedCheck();
        Repeat(SecondsBetweenChecks, DelayedCheck);
    }

    public IGymManager GetCurrentGymManager() => currentGymManager;

    public void ChangeGym(GymType gymType)
    {
        PlayerState.CurrentGym = gymType;
        currentGymManager = Game.Equipments.IsCommonGym(gymType) ? this : Circus;
        if (!IsInCommonGym)
            calculateDropsDelegate = NormalDrops;

        OnGymChanged?.Invoke(gymType);
    }

    private void Adopt(PlayerState playerState)
    {
        PlayerState = playerState;
        playerState.Init();
        Circus = new CircusManager(this);
        Circus.SetState(playerState.circusState);
    }

    private void DelayedCheck()
    {
        if (IsInCommonGym)
            CheckDailyBonus();

        Circus.CheckEvent();
    }
}

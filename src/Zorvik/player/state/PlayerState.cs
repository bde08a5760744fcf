using System.Text.Json.Serialization;

namespace Zorvik.Managers.Player;

/// <summary>Everything that is kept of a player: the content of the local save and the body of the server profile.</summary>
public sealed partial class PlayerState : GymState
{
    public const int StartGems = 100;
    public const int StartInstructorFactor = 2;
    public const int NoPromoGame = (int)PromoGameType.None;

    public int gems = StartGems;
    [JsonPropertyName("sale_states")] public List<SaleState> sales = [];

    /// <summary>The ids of the one-time sales already bought.</summary>
    public List<int> boughtSales = [];

    public int bags;
    public int bagsBoughtForDrops;

    /// <summary>The single instructor of older saves, which start-up moves into the list.</summary>
    public InstructorState? instructorState = new();

    public List<InstructorState> instructorStates = [];

    /// <summary>The base factor that instructors get.</summary>
    public int instructorFactor = StartInstructorFactor;

    public List<GymEquipmentState> gymEquipmentStates = [];
    [JsonPropertyName("quest_states")] public QuestState[] quests = [];
    public int questsRefreshTime;
    [JsonPropertyName("ab")] public string? abGroup;
    public int decorsMask;
    public int wheelJackpotStep;
    public int wheelNextFreeSpinTime;

    /// <summary>Gems paid for time in the clicker game that is running; given back at the next start if it never ends.</summary>
    /// <remarks>Written only while there are some, so that a profile keeps its keys between games.</remarks>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)] public int clickerTimeGems;
    public TutorialState? tutorialState = new();

    /// <summary>The index of the next reward in the calendar.</summary>
    public int dailyBonusDay;

    public int dailyBonusNextTime;
    [JsonIgnore] public bool dailyBonusReady;
    public List<PuzzleState> puzzleStates = [];
    public List<ChampionshipState> championshipStates = [];
    public List<PhotoState> photoStates = [];
    public int photoSlots = 5;
    public Stats stats = new();
    [JsonPropertyName("is_ban")] public bool isPlayerBanned;
    public int seasonNumber = 1;
    public int dopingFactor = 1;

    /// <summary>Epoch ticks, where the other instants of this record are epoch seconds.</summary>
    public long timeOfDopingEnd;

    public bool isInterstitialDisabled;
    public int currentPromoGame = NoPromoGame;
    public List<int> finishedPromoGames = [];
    public int promoEndTime;
    public List<GymType> openedGyms = [];

    /// <summary>Absent from a new record until <see cref="Init"/> makes it.</summary>
    public CircusState circusState = null!;

    [LocalOnly] public SaveLineage lineage = new();

    /// <summary>The gym on screen.</summary>
    [JsonIgnore] public GymType CurrentGym { get; set; } = GymType.Gym1;

    public bool IsTutorialActive => tutorialState?.section is not null;
}

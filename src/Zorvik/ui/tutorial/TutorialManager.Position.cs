/*
 * Keeps the tutorial's position as a section and a step, and defines which sections there are. The
 * order of sectionStepsMap rules the rest: orderedSections copies its keys, NextSection walks
 * along them and IsSectionReached compares their indexes. Moving an entry therefore changes both
 * the course of play and the moment when controls held by TutorialGate are released.
 */
namespace Zorvik.UI.Tutorial;

public sealed partial class TutorialManager
{
    /// <summary>
    /// Cannot clash with a real step, as those count from 0.
    /// </summary>
    public const int AnyStep = -1;

    public readonly TutorialEvent TutorCompleteEvent = new();

    /// <summary>Raised after every change of step, and on a forced completion.</summary>
    public readonly TutorialEvent StepCompleteEvent = new();
    /// <summary>
    /// A forced completion jumps to the last entry, which makes each listed section count as
    /// reached.
    /// </summary>
    public readonly TutorialSection[] orderedSections = GetAllSectionsArray();
    public TutorialSection? currentSection;

    // In the order of play, which is not that of the enumeration.
    private static readonly OrderedDictionary<TutorialSection, SectionEntry> sectionStepsMap = new()
    {
        [TutorialSection.Intro] = new(AnalyticsId: 1010, () => new IntroScript()),
        [TutorialSection.Girl1] = new(AnalyticsId: 1020, () => new Girl1Script()),
        [TutorialSection.LevelUp] = new(AnalyticsId: 1030, () => new LevelUpScript()),
        [TutorialSection.Girl2] = new(AnalyticsId: 1040, () => new Girl2Script()),
        [TutorialSection.SensitiveContent] = new(AnalyticsId: 1042, () => new SensitiveContentScript()),
        [TutorialSection.ActiveClicker] = new(AnalyticsId: 1045, () => new ActiveClickerScript()),
        [TutorialSection.AutoCollectMoney] = new(AnalyticsId: 1050, () => new AutoCollectMoneyScript()),
        [TutorialSection.AutoCollect] = new(AnalyticsId: 1060, () => new AutoCollectScript()),
        [TutorialSection.Instructor] = new(AnalyticsId: 1070, () => new InstructorScript()),
        [TutorialSection.EnergyDrink] = new(AnalyticsId: 1080, () => new EnergyDrinkScript()),
        [TutorialSection.Rewind] = new(AnalyticsId: 1090, () => new RewindScript()),
        [TutorialSection.Upgrade] = new(AnalyticsId: 1100, () => new UpgradeScript()),
        [TutorialSection.Sell] = new(AnalyticsId: 1110, () => new SellScript()),
    };

    /// <summary>
    /// Index into the script's Steps and also the end of the text key in GetCurrentStepText, so
    /// reordering steps shifts their texts too.
    /// </summary>
    internal int currentStep { get; private set; }

    /// <summary>
    /// From Girl2 this gives SensitiveContent; from Sell, or with no current section, null. Without
    /// the cast, FirstOrDefault would return the enumeration's zero value instead of null.
    /// </summary>
    private TutorialSection? NextSection =>
        orderedSections.SkipWhile(section => section != currentSection).Skip(1).Cast<TutorialSection?>().FirstOrDefault();

    public static TutorialSection[] GetAllSectionsArray() => [.. sectionStepsMap.Keys];

    public bool IsCurrentSection(TutorialSection section, int step = AnyStep) =>
        currentSection == section && (step == AnyStep || step == currentStep);

    /// <summary>
    /// Being in a section is enough, finished or not: during Rewind, EnergyDrink and Rewind are
    /// reached but Sell is not.
    /// </summary>
    public bool IsSectionReached(TutorialSection section) =>
        currentSection is { } current && sectionStepsMap.IndexOf(current) >= sectionStepsMap.IndexOf(section);

    /// <summary>
    /// The script is made by a function so that each EnterSection gets a fresh one, with no state
    /// left from an earlier run.
    /// </summary>
    private sealed record SectionEntry(int AnalyticsId, Func<SectionScript> CreateScript);
}

namespace Zorvik.UI.Tutorial;

public sealed partial class TutorialManager
{
    public const int AnyStep = -1;

    public readonly TutorialEvent TutorCompleteEvent = new();

    /// <summary>Raised after every change of step, and on a forced completion.</summary>
    public readonly TutorialEvent StepCompleteEvent = new();
    public readonly TutorialSection[] orderedSections = GetAllSectionsArray();
    public TutorialSection? currentSection;

    // In the order of play, which is not that of the enumeration.
    private static readonly OrderedDictionary<TutorialSection, (int LastStep, int AnalyticsId)> Sections = new()
    {
        [TutorialSection.Intro] = (2, 1010),
        [TutorialSection.Girl1] = (1, 1020),
        [TutorialSection.LevelUp] = (5, 1030),
        [TutorialSection.Girl2] = (3, 1040),
        [TutorialSection.SensitiveContent] = (0, 1042),
        [TutorialSection.ActiveClicker] = (2, 1045),
        [TutorialSection.AutoCollectMoney] = (0, 1050),
        [TutorialSection.AutoCollect] = (4, 1060),
        [TutorialSection.Instructor] = (2, 1070),
        [TutorialSection.EnergyDrink] = (1, 1080),
        [TutorialSection.Rewind] = (2, 1090),
        [TutorialSection.Upgrade] = (5, 1100),
        [TutorialSection.Sell] = (4, 1110),
    };

    private int currentStep;

    public static TutorialSection[] GetAllSectionsArray() => [.. Sections.Keys];

    public bool IsCurrentSection(TutorialSection section, int step = AnyStep) =>
        currentSection == section && (step == AnyStep || step == currentStep);

    public bool IsSectionReached(TutorialSection section) =>
        currentSection is { } current && Sections.IndexOf(current) >= Sections.IndexOf(section);
}

namespace Zorvik;

/// <summary>The way to every manager. Each answers null until start-up has made it, which only the earliest code has to mind.</summary>
public static class Game
{
    // Core
    public static SoundsManager Sounds => Manager?.soundsManager!;

    public static LocalizationManager Locales => Manager?.localizationManager!;

    public static SaveManager SaveManager => Manager?.saveManager!;

    // Content
    public static BundlesManager Bundles => Manager?.bundlesManager!;

    public static ResourcesHelper Resources => ResourcesHelper.GetInstance();
    public static ConfigsManager ConfigsManager => Manager?.configsManager!;

    public static EquipmentsHelper Equipments => EquipmentsHelper.GetInstance();

    // Rules
    public static PlayerManager PlayerManager => Manager?.playerManager!;
    public static IGymManager CurrentGymManager => PlayerManager.GetCurrentGymManager();
    public static QuestsManager Quests => Manager?.questsManager!;
    public static SalesManager Sales => Manager?.salesManager!;
    public static IPresenter Presenter => Manager?.presenter!;

    // Services
    public static NetworkManager NetworkManager => Manager?.networkManager!;
    public static StatsManager Stats => Manager?.statsManager!;
    public static AdsManager Ads => Manager?.adsManager!;
    public static AttributionManager AttributionManager => Manager?.attributionManager!;
    public static IStore Store => Runtime.Current.Get<IStore>();

    // Interface
    public static UiManager UiManager => Manager?.uiManager!;

    /// <summary>Null once the tutorial has nothing left to show.</summary>
    public static TutorialManager? TutorialManager => Manager?.tutorialManager is { IsDestroyed: false } tutorial ? tutorial : null;

    internal static GameManager? Manager => GameManager.Instance;
}

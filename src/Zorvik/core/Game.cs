namespace Zorvik;

/// <summary>The way to every manager. Each answers null until start-up has made it, which only the earliest code has to mind.</summary>
public static class Game
{
    // Core
    public static SoundsManager Sounds => Manager?.sounds!;

    public static LocalizationManager Locales => Manager?.localizationManager!;

    public static SaveManager SaveManager => Manager?.saveManager!;

    // Content
    public static BundlesManager Bundles => Manager?.bundlesManager!;

    public static ResourcesHelper Resources => ResourcesHelper.GetInstance();
    public static ConfigsManager ConfigsManager => Manager?.configsManager!;

    public static EquipmentsHelper Equipments => EquipmentsHelper.GetInstance();

    // Rules

    // Services

    // Interface

    internal static GameManager? Manager => GameManager.Instance;
}

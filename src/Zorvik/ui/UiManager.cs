namespace Zorvik.UI;

/// <summary>Owns the screen on show and the stack of popups above it.</summary>
public sealed partial class UiManager : Component
{
    public const string ScreensResourcesPath = "Screens/";
    public const string NavigationDrawerPath = "UI/Quelpa/NavigationDrawer";

    private const int ScreenSwitchDelayMs = 500;

    private MapScreen? mapScreen;
    private BaseScreen? currentScreen;

    public event Action<MapMode>? OnMapModeChanged;

    public bool IsBackButtonAvailable { get; set; }

    /// <summary>What the player is not to see yet of gains that are already hers.</summary>
    public GainsReveal Gains { get; } = new();

    /// <summary>Replaces the current screen, which leaves above the new one with an animation of its own.</summary>
    public async Task<T> OpenScreen<T>(ScreenType screenType, Action<float>? onProgress = null)
        where T : BaseScreen
    {
        var path = ScreensResourcesPath + screenType switch
        {
            ScreenType.Preloader => nameof(PreloaderScreen),
            ScreenType.Map => nameof(MapScreen),
            _ => throw new ArgumentOutOfRangeException(nameof(screenType)),
        };

        var load = PackagedResources.LoadAsync<Template>(path);
        while (!load.IsCompleted)
        {
            onProgress?.Invoke(0);
            await NextFrame();
        }

        var template = await load ?? throw new InvalidOperationException($"There is no screen {path}.");
        await AsyncHelper.Delay(ScreenSwitchDelayMs);
        currentScreen?.Dispose();

        var screen = template.Instantiate<T>(screensRoot);
        screen.Object.SiblingIndex = 0;
        currentScreen = screen;
        return screen;
    }

    /// <summary>Binds the manager to the map screen, once that exists.</summary>
    public void Init(MapScreen screen)
    {
        mapScreen = screen;
        screen.Init();
        screensRoot.AddChild(new Trail());
        InitFeedback(screen);
        IsBackButtonAvailable = !Game.PlayerManager.IsTutorialActive;
    }

    public void InitNavigationDrawer(SceneObject parent)
    {
        Place().Forget();

        async Task Place() => (await PackagedResources.LoadAsync<Template>(NavigationDrawerPath))?.Instantiate(parent);
    }

    /// <summary>Answers whether the mode changed.</summary>
    public bool ChangeMapMode(MapMode mode)
    {
        var changed = mapScreen?.SetMapMode(mode) ?? false;
        if (changed)
            OnMapModeChanged?.Invoke(mode);
        return changed;
    }

    public void ChangeGym(GymType gymType)
    {
        // A gym is loaded in idle mode, so the upgrade mode's controls must not stay behind.
        if (mapScreen?.IsIdleMode() == false)
            ChangeMapMode(MapMode.Idle);
        Game.PlayerManager.ChangeGym(gymType);
        mapScreen?.LoadGym(gymType);
    }

    public void BlockBackButton(bool value) => IsBackButtonAvailable = !value;

    protected override void OnCreate() => RemoveDebugPanel();

    protected override void OnFrame()
    {
        if (!Input.BackPressed || !IsBackButtonAvailable)
            return;

        if (HasOpenedPopups())
            ClosePopup();
        else
            mapScreen?.PressBack();
    }
}

/*
 * Maps resource paths to factories, so that a load by path gets an object built in code. Register
 * covers screens, the catalogued popups, pooled effects, gyms and mini-games.
 */
namespace Zorvik.UI;

/// <summary>Everything that is made in code but loaded by resource path.</summary>
public static class GameTemplates
{
    public static void Register()
    {
        // Screens and popups
        PackagedResources.Register(UiManager.ScreensResourcesPath + nameof(PreloaderScreen), () => new PreloaderScreen());
        PackagedResources.Register(UiManager.ScreensResourcesPath + nameof(MapScreen), () => new MapScreen());
        PackagedResources.Register(UiManager.NavigationDrawerPath, () => new NavigationDrawer());
        // OpenPopupAsync loads with this same prefix and name, so both sides must build the path
        // alike.
        foreach (var popup in PopupCatalog.All)
            PackagedResources.Register(UiManager.PopupsResourcesPath + popup.name, popup.create);

        // Pooled effects
        PackagedResources.Register(UiManager.NotifyPath, () => new Notify());

        // Gyms
        MapTemplates.Register();

        // Mini-games
        PackagedResources.Register(HeartStream.HeartPath, HeartStream.CreateHeart);
        // Each pass has its own puzzle variable, so each factory keeps its own puzzle.
        foreach (var puzzle in DragPuzzle.All)
            PackagedResources.Register(puzzle.PathOf("Game"), () => new DragItemsCrosspromoGame(puzzle));
    }
}

namespace Zorvik.UI;

/// <summary>The layers of the interface from the back to the front. Screens lie at zero.</summary>
public static class SortingOrders
{
    public const int MapEffects = 100;
    public const int Popups = 200;
    public const int DraggedItem = 900;
    public const int Toasts = 1000;
    public const int TutorialBlocking = 6000;
    public const int TutorialHighlight = 6100;
    public const int TutorialElements = 6200;
    public const int TutorialTrail = 7000;
    public const int DebugPanel = 8000;
    public const int Alerts = 7500;
    public const int Advert = 8000;
}

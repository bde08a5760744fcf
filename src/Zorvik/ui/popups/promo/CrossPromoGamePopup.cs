/*
 * Loads a promoted mini-game into a full-screen layer with a close button, runs it, and on
 * completion tracks the win and calls the callback that came with the data.
 */
namespace Zorvik.UI.Popups;

/// <summary>Hosts the mini-game of a promoted game, full screen.</summary>
public sealed class CrossPromoGamePopup : BasePopup
{
    private readonly SceneObject gameTransform = Kit.Box(0, 0);
    private CrossPromoGamePopupData data = null!;

    public override void SetData(object? popupData)
    {
        data = (CrossPromoGamePopupData)popupData!;
        var instance = ResourceEngine.Load<Template>(data.promoConfig.gameResourceId)?.Instantiate(gameTransform);
        // A missing resource and a template without an ICrosspromoGame both end in the log entry,
        // and the popup stays open with its close button.
        if (instance?.Get<ICrosspromoGame>() is { } game)
            game.Run(OnGameComplete);
        else
            Log.e($"Can't load minigame for project {data.promoConfig.promoGameType}");
    }

    /// <summary>
    /// The layer sits 70 lower because the drag game raises itself by the same Rise in OnCreate.
    /// </summary>
    protected override SceneObject Layout() =>
        Kit.Layer(gameTransform.At(0, -DragItemsCrosspromoGame.Rise), new CloseButton().Docked(Anchor.Bottom, 0, 70));

    private void OnGameComplete()
    {
        PromoGameTracking.TrackCompleted(data.promoConfig);
        data.OnPromoComplete?.Invoke();
    }
}

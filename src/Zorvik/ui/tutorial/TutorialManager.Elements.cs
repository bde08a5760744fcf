namespace Zorvik.UI.Tutorial;

// What a step puts on the screen: dialogs, texts, hands, and objects raised above the dimmed game.
public sealed partial class TutorialManager
{
    /// <summary>A hand comes from the lower right unless it is told otherwise. In world units.</summary>
    private static readonly Vector2 HandSide = new(0.5f, -0.5f);

    private readonly Image blockingLayer = new() { Color = Theme.Dim.WithAlpha(0.62f) };

    /// <summary>Holds the elements of the current step and nothing else.</summary>
    private readonly SceneObject uiLayer = Kit.Layer().Named("Elements");
    private readonly List<Highlight> highlightedObjects = [];

    internal void ClearElements(bool returnHighlighted = true)
    {
        if (returnHighlighted)
        {
            highlightedObjects.ForEach(highlight => highlight.Remove());
            highlightedObjects.Clear();
            blockingLayer.Active = false;
        }

        uiLayer.DestroyChildren();
    }

    /// <summary>Dims the screen and leaves only the highlighted objects within reach.</summary>
    internal void HighlightObject(SceneObject target)
    {
        highlightedObjects.Add(target.GetOrAdd<Highlight>());
        blockingLayer.Active = true;
    }

    /// <summary>Swallows every tap, unseen, until the elements are cleared.</summary>
    internal void BlockTaps() => uiLayer.AddChild(new EventTrigger().Stretch().Named("Tap shield"));

    /// <summary>The fingertip rests on the target; the offsets move the wrist, and so choose the side that the hand covers.</summary>
    internal TutorialHandAnimation ShowHand(SceneObject target, float offsetX, float offsetY)
    {
        var hand = uiLayer.AddChild(new TutorialHandAnimation());
        hand.PointAt(target, from: HandSide + new Vector2(offsetX, offsetY));
        return hand;
    }

    internal void ShowScreenText(string text, float y) => uiLayer.AddChild(new TutorialTask(text, y, KeptInView));

    /// <summary>What a tip must leave readable in the window on top: its titles and balances, and the buttons that the step leaves within reach.</summary>
    private IEnumerable<Rect> KeptInView() => Game.UiManager.TopPopup is not { } window
        ? []
        : window.Object.Descendants().Where(node => node.Get<KeptClear>() is not null || IsReachableButton(node)).Select(node => node.ScreenBounds);

    // The dimmed screen leaves only the highlighted objects within reach, and a list shows only some of its buttons.
    private bool IsReachableButton(SceneObject node) =>
        node.Components.Any(component => component is SceneButton or Tab)
        && (!blockingLayer.Active || node.GetInParents<Highlight>() is not null)
        && ScrollView.Shows(node);

    internal void ShowGirlView(string text, Action onViewHide)
    {
        uiLayer.AddChild(new TutorialView()).ShowSection(text, _ => onViewHide());
        Game.Sounds.PlayFX("Sounds/tutorial_illumination");
    }

    internal void ShowAdminCloud(string text)
    {
        var cloud = uiLayer.AddChild(new TutorialSmallCloud());
        cloud.SetText(text);
        if (SceneObject.FindWithTag(TagAdmin) is { } admin)
            cloud.Object.ScreenPosition = admin.ScreenPosition;
        else
            Log.w($"Tutorial target with tag {TagAdmin} wasn't found");
    }

    protected override void Build() => this.Stretch().With(
        blockingLayer.Stretch().Having(new Canvas { SortingOrder = SortingOrders.TutorialBlocking }).Hidden(),
        uiLayer.Having(new Canvas { SortingOrder = SortingOrders.TutorialElements }));
}

namespace Zorvik.Tests.UI;

/// <summary>
/// Finds missing texts and pictures, texts that do not fit, touch the sides of their box or are too small, buttons that a finger
/// cannot hit, and toasts or rising amounts that lie over what must stay readable or over each other.
/// </summary>
public static class ScreenFaults
{
    private const float SmallestTapTarget = 100;

    public static void AssertNone(HeadlessHost host, ISceneNode reachable)
    {
        string[] faults =
        [
            .. host.MissingTexts.Select(key => $"Missing text: {key}"),
            .. host.MissingResources.Select(path => $"Missing resource: {path}"),
            .. host.OverflowingLabels().Select(label => $"Overflowing label: {label}"),
            .. host.CrampedLabels().Select(label => $"Label touching its box: {label}"),
            .. reachable.Object.FindAll<Label>().Where(IsTooSmall).Select(label => $"Small text: {label.PlainText}"),
            .. Buttons(reachable).Where(IsTooSmall).Select(button => $"Small button: {button}, {button.Size}"),
            .. reachable.Object.FindAll<Window>().Where(window => !IsOnScreen(window)).Select(window => $"Too large: {window.Object}"),

            // Before the reach, which scrolls the lists.
            .. CoveringToasts(host, [reachable]),
            .. Buttons(reachable).Where(button => !IsInReach(host, button)).Select(button => $"Out of reach: {Describe(button)}"),
            .. Overlapping(RisingAmounts(host)).Select(pair => $"Amounts over each other: {pair}"),
        ];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Toasts that lie over what must stay readable in the views, over each other, or past the sides of a window. A toast slides
    /// in from beyond the right side, so it is held to that side and to what it must leave readable from the moment it has slid
    /// in, swing included, until it starts out again; to the left side and to the other toasts all along.
    /// </summary>
    public static IEnumerable<string> CoveringToasts(HeadlessHost host, IReadOnlyList<ISceneNode> views)
    {
        var toasts = host.Root.FindAll<Notify>().Select(toast => toast.Card).ToList();
        var kept = views.SelectMany(ReadableParts).ToList();
        var windows = views.SelectMany(view => view.Object.FindAll<Window>()).Select(window => window.Object.ScreenBounds).ToList();
        return
        [
            .. from toast in toasts
               where toast.LocalX <= 0
               from part in kept
               where toast.ScreenBounds.Overlaps(part.Node.ScreenBounds)
               select $"A toast covers a {part.Kind}: {part.Node} at {Corners(part.Node)}, the toast at {Corners(toast)}",
            .. Overlapping(toasts).Select(pair => $"Toasts over each other: {pair}"),
            .. from toast in toasts
               from sides in windows
               where toast.ScreenBounds.Left < sides.Left || (toast.LocalX <= 0 && toast.ScreenBounds.Right > sides.Right)
               select $"A toast reaches past its window: {toast} at {Corners(toast)}, the window from {sides.Left} to {sides.Right}",
        ];
    }

    /// <summary>What a toast or a tip leaves readable in a view: its balances, its titles and its buttons; a card tapped as a whole is read by its title.</summary>
    internal static IEnumerable<(string Kind, SceneObject Node)> ReadableParts(ISceneNode view) =>
        Balances(view).Select(node => (Kind: "balance", Node: node))
            .Concat(view.Object.FindAll<Image>().Where(IsTitle).Select(title => (Kind: "title", Node: title.Object)))
            .Concat(Buttons(view).Where(IsCard).SelectMany(card => card.FindAll<KeptClear>()).Where(title => IsShownInList(title.Object))
                .Select(title => (Kind: "title", Node: title.Object)))
            .Concat(Buttons(view).Where(button => !IsCard(button) && IsShownInList(button)).Select(button => (Kind: "button", Node: button)));

    private static string Corners(SceneObject node) => $"({node.ScreenBounds.Min:F0}, {node.ScreenBounds.Max:F0})";

    private static bool IsCard(SceneObject button) => button.Descendants().Skip(1).Any(inner => inner.Get<KeptClear>() is not null);

    private static bool IsShownInList(SceneObject node) =>
        node.GetInParents<ScrollView>() is not { } list || list.Object.ScreenBounds.Overlaps(node.ScreenBounds);

    private static IEnumerable<SceneObject> Balances(ISceneNode view) =>
        view.Object.FindAll<BalanceStrip>().SelectMany(strip => strip.Object.FindAll<Label>()).Select(label => label.Object.Parent!)
            .Concat(view.Object.FindAll<UiPanelsView>().SelectMany(panel => panel.resourcesPanel.Find<Row>()!.Object.Children));

    private static bool IsTitle(Image image) => image.Sprite == Kit.Art("Header");

    private static List<SceneObject> RisingAmounts(HeadlessHost host) =>
        [.. host.Root.Descendants().Where(node => node.Name == "Effects").SelectMany(layer => layer.FindAll<Label>())
            .Where(amount => amount.Alpha > 0 && amount.Text.Length > 0).Select(amount => amount.Object)];

    private static IEnumerable<string> Overlapping(List<SceneObject> nodes) =>
        from i in Enumerable.Range(0, nodes.Count)
        from j in Enumerable.Range(i + 1, nodes.Count - i - 1)
        where InkOf(nodes[i]).Overlaps(InkOf(nodes[j]))
        select $"{nodes[i]} and {nodes[j]}";

    // A label's text is narrower than its box.
    private static Rect InkOf(SceneObject node) => node.Get<Label>() is { } label
        ? new Rect(node.ScreenBounds.Center - (label.PreferredSize / 2), label.PreferredSize)
        : node.ScreenBounds;

    private static List<SceneObject> Buttons(ISceneNode view) =>
        [.. view.Object.Descendants().Where(node => node.Components.Any(component => component is SceneButton or Tab or TextInput))];

    private static bool IsTooSmall(Label label) => label.Text.Length > 0 && label.FittedFontSize < Theme.SmallestFont;

    private static bool IsTooSmall(SceneObject button) => Math.Min(button.Width, button.Height) < SmallestTapTarget;

    private static bool IsInReach(HeadlessHost host, SceneObject button)
    {
        if (button.GetInParents<ScrollView>() is not null)
            host.ScrollTo(button);
        return IsOnScreen(button) && host.CanTap(button);
    }

    private static bool IsOnScreen(SceneObject node) =>
        Screen.Bounds.Contains(node.ScreenBounds.Min) && Screen.Bounds.Contains(node.ScreenBounds.Max);

    private static string Describe(SceneObject button) =>
        $"{button} at {button.ScreenBounds}, where a tap lands on {Input.ObjectAt(button.ScreenBounds.Center)}";
}

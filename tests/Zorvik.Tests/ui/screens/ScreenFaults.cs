namespace Zorvik.Tests.UI;

/// <summary>Finds missing texts and pictures, texts that do not fit or are too small, and buttons that a finger cannot hit.</summary>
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
            .. Buttons(reachable).Where(button => !IsInReach(host, button)).Select(button => $"Out of reach: {Describe(button)}"),
        ];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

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

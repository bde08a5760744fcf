namespace Zorvik.Tests.UI;

/// <summary>Finds missing texts and pictures, texts that do not fit, and buttons that a finger cannot reach.</summary>
public static class ScreenFaults
{
    public static void AssertNone(HeadlessHost host, ISceneNode reachable)
    {
        string[] faults =
        [
            .. host.MissingTexts.Select(key => $"Missing text: {key}"),
            .. host.MissingResources.Select(path => $"Missing resource: {path}"),
            .. host.OverflowingLabels().Select(label => $"Overflowing label: {label}"),
            .. reachable.Object.FindAll<Window>().Where(window => !IsOnScreen(window)).Select(window => $"Too large: {window.Object}"),
            .. Buttons(reachable).Where(button => !IsInReach(host, button)).Select(button => $"Out of reach: {Describe(button)}"),
        ];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    private static List<SceneObject> Buttons(ISceneNode view) =>
        [.. view.Object.Descendants().Where(node => node.Components.Any(component => component is SceneButton or Tab or TextInput))];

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

namespace Zorvik.Tests.UI;

/// <summary>What the toasts on screen say.</summary>
internal static class ShownToasts
{
    public static List<string> Of(TestGame game) =>
        [.. game.Root.FindAll<Notify>().Where(toast => toast.Object.IsActiveInScene).SelectMany(TestGame.TextsOf)];
}

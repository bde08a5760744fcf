namespace Zorvik;

/// <summary>Which folders of the assets are downloaded as bundles. Every other folder is packaged with the game.</summary>
public static class BundleLayout
{
    /// <summary>Loaded before the map opens.</summary>
    public const string Base = "base";

    /// <summary>Loaded in the background while the tutorial runs, so nothing in the tutorial may need it.</summary>
    public const string Back = "back";

    private static readonly (string Folder, string Group)[] Layout = [("Gyms", Base), ("Girls", Base), ("PromoGames", Back)];

    /// <summary>The bundled folders, which are also resource groups.</summary>
    public static IEnumerable<string> Groups => Layout.Select(entry => entry.Folder);

    public static IEnumerable<(string Name, string Group)> Bundles =>
        Layout.Select(entry => (BundlePacker.BundleNameOf(entry.Folder), entry.Group));
}

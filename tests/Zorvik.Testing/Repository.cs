/*
 * Finds the checkout by climbing parent folders from the test binaries until one holds
 * Zorvik.slnx, and throws if the climb passes the topmost folder.
 */
namespace Zorvik.Testing;

/// <summary>Places in the checkout that the tests run from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(AppContext.BaseDirectory);

    public static string Assets => Path.Combine(Root, "assets");

    private static string FindRoot(string folder) =>
        File.Exists(Path.Combine(folder, "Zorvik.slnx"))
            ? folder
            : FindRoot(Path.GetDirectoryName(folder) ?? throw new DirectoryNotFoundException("The tests run outside the repository."));
}

using System.Text;

namespace Zorvik.Testing;

/// <summary>A few assets given as text, for a test that must not depend on the game's own.</summary>
public sealed class MemoryAssets(params (string File, string Text)[] files) : IAssetSource
{
    /// <summary>A square picture with sides of 100 units.</summary>
    public const string Picture =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><rect width="100" height="100"/></svg>""";

    public IReadOnlyList<string> Files { get; } = [.. files.Select(entry => entry.File).Order(StringComparer.Ordinal)];

    public byte[] Read(string file) => Encoding.UTF8.GetBytes(files.Single(entry => entry.File == file).Text);
}

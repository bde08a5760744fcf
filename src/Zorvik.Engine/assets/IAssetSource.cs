namespace Zorvik.Engine;

/// <summary>A fixed set of asset files. Safe on any thread. The one that the host provides holds the packaged resources.</summary>
public interface IAssetSource
{
    /// <summary>Relative names with their extension, such as "Icons/IconDrop.svg", in ordinal order.</summary>
    IReadOnlyList<string> Files { get; }

    byte[] Read(string file);
}

namespace Zorvik.Data;

/// <summary>One asset bundle, as the manifest lists it.</summary>
public sealed class BundleInfo
{
    public string id = "";
    public string filename = "";

    /// <summary><see cref="BundleLayout.Base"/> or <see cref="BundleLayout.Back"/>.</summary>
    public string group = "";
}

namespace Kavrin;

/// <summary>One addressable asset: packaged, in an atlas, in a bundle, or held directly.</summary>
public sealed class Resource
{
    /// <summary>What follows this in <see cref="path"/> is a path of the packaged resources.</summary>
    public const string FolderMarker = "/Resources/";

    public string key = "";
    public string? desc;

    /// <summary>The asset itself, when the storage holds it.</summary>
    public object? obj;

    /// <summary>A packaged resource's place behind <see cref="FolderMarker"/>, or the asset's file name inside its bundle.</summary>
    public string path = "";

    /// <summary>How many copies of a template are pooled at start-up.</summary>
    public int poolCount;

    /// <summary>The cuts of a texture.</summary>
    public SpriteData[] sprites = [];

    /// <summary>The atlas that holds this sprite: a name beside a packaged resource, a file name inside a bundle.</summary>
    public string atlas = "";

    public string bundle = "";

    public bool IsInResourcesPath => SlashedPath.Contains(FolderMarker, StringComparison.Ordinal);

    public bool IsMissing => !IsInResourcesPath && bundle.Length == 0 && !ResourceEngine.IsAlive(obj);

    /// <summary>Meaningful only while <see cref="IsInResourcesPath"/>.</summary>
    public string? ResourcePath => path.Length == 0 ? null : Path.ChangeExtension(SlashedPath.Split(FolderMarker, 2)[^1], null);

    internal string PackagedAtlasPath => ResourcePath is { } own ? own[..(own.LastIndexOf('/') + 1)] + atlas : atlas;

    internal string NameInAtlas => Path.GetFileNameWithoutExtension(SlashedPath);

    private string SlashedPath => path.Replace('\\', '/');
}

/*
 * Finds the storage entry for a filter or a pair of keys and fetches its asset from the packaged
 * resources, a bundle or the entry itself. The static methods work through Engine, which throws
 * until Init has provided a live engine. Load reports a malformed filter or an absent entry on the
 * console and returns null, but throws for an unknown group. Instantiate copies what Load found
 * and then calls FreeUnused, whose timer is kept on the engine.
 */
using System.Diagnostics.CodeAnalysis;
using Zorvik;

namespace Kavrin;

/// <summary>Loads assets by filter ("Icons/IconDrop"), wherever the storage says they live.</summary>
public sealed partial class ResourceEngine(ResourceStorage? storage) : ResourceEngineBase<ResourceEngine>(storage)
{
    private const double SecondsBetweenUnloads = 120;

    /// <summary>
    /// Compared with FrameTime.RealNow, so a new engine unloads nothing before that clock reads
    /// 120.
    /// </summary>
    private double nextUnloadTime = SecondsBetweenUnloads;

    /// <summary>A sprite, a <see cref="Template"/> or any other asset; null, with a console line, when there is none.</summary>
    public static T? Load<T>(string filter)
        where T : class => (T?)Load(filter, typeof(T));

    public static object? Load(string filter) => Load(filter, typeof(object));

    /// <summary>
    /// Exactly two pieces are needed. Split drops empty ones, so "Icons//IconDrop" still works,
    /// while "Icons" alone is logged and gives null.
    /// </summary>
    public static object? Load(string filter, Type type)
    {
        if (Engine.Storage.Split(filter) is [var groupKey, var resourceKey])
            return Load(groupKey, resourceKey, type);
        EngineLog.Error($"{nameof(InvalidFilterException)} {Engine.Storage.separator} {filter}");
        return null;
    }

    /// <exception cref="ResourceNotFoundException">There is no such group.</exception>
    public static object? Load(string groupKey, string resourceKey, Type type)
    {
        // An interface satisfies the class constraint of Load<T> but is refused here.
        if (!type.IsClass)
            throw new ArgumentException($"The requested type must be a class of assets, type: {type.FullName}");
        // The order matters: a packaged path wins over a bundle, and once missing entries are out,
        // an entry without a bundle is sure to hold a live obj. Only LoadPackaged looks at the
        // type, so for a direct or bundled asset of another type the cast in Load<T> throws.
        switch (RequireGroup(groupKey).Find(resourceKey))
        {
            case null:
                WarnNotFound(groupKey, resourceKey);
                return null;
            case { IsMissing: true }:
                EngineLog.Info($"Resourse is missing {groupKey} {resourceKey}");
                return null;
            case { IsInResourcesPath: true } packaged:
                return LoadPackaged(packaged, type);
            case { bundle: "" } direct:
                return direct.obj;
            case var bundled:
                return LoadBundled(groupKey, bundled);
        }
    }

    public static bool HasResource(string filter)
    {
        var (groupKey, resourceKey) = RequireKeys(filter);
        return HasResource(groupKey, resourceKey);
    }

    public static bool HasResource(string groupKey, string resourceKey)
    {
        CheckKeys(groupKey, resourceKey);
        // True means listed, not loadable: an entry whose IsMissing is true counts too. An unknown
        // group gives false.
        return Engine.Storage.FindGroup(groupKey)?.Find(resourceKey) is not null;
    }

    /// <summary>A copy at the scene's root, as the scene object or as one of its components.</summary>
    public static T? Instantiate<T>(string filter)
        where T : class
    {
        // Loads as plain object, so a wrong type meets no cast here; Copy sorts it out and may
        // give null.
        if (Load(filter) is not { } original)
            return null;
        var copy = Copy<T>(original);
        FreeUnused();
        return copy;
    }

    /// <summary>A copy of a template at the scene's root; see <see cref="Placement"/> for the arguments.</summary>
    public static SceneObject? Instantiate(string filter, params object?[]? args)
    {
        if (Load<Template>(filter)?.Create() is not { } copy)
            return null;
        Placement.Apply(copy, args);
        copy.SetParent(Runtime.Current.Root);
        FreeUnused();
        return copy;
    }

    /// <summary>Frees the assets that nothing refers to and nobody has asked for in minutes. Cheap enough to call often.</summary>
    public static void FreeUnused()
    {
        if (FrameTime.RealNow < Engine.nextUnloadTime)
            return;
        // Counted from this call, not from the old deadline: an unload at 130 allows the next at
        // 250.
        Engine.nextUnloadTime = FrameTime.RealNow + SecondsBetweenUnloads;
        PackagedResources.UnloadUnused();
        Game.Bundles?.UnloadUnused();
    }

    /// <summary>
    /// A destroyed scene node is still a non-null reference, so a null check alone would let
    /// Resource.IsMissing take it for an asset.
    /// </summary>
    internal static bool IsAlive([NotNullWhen(true)] object? asset) => asset is not (null or ISceneNode { IsDestroyed: true });

    private static object? LoadPackaged(Resource resource, Type type)
    {
        // With path "Art/Resources/Icons/drop.png" and atlas "Main", this loads "Icons/Main" and
        // asks it for "drop". The requested type is not checked.
        if (resource.atlas.Length > 0)
            return PackagedResources.Load<SpriteAtlas>(resource.PackagedAtlasPath)?.GetSprite(resource.NameInAtlas);
        // Filtering by type comes before counting, so a texture and a template may share a path if
        // the caller asks for one of those types.
        var assets = PackagedResources.LoadAll(resource.ResourcePath!).Where(type.IsInstanceOfType).ToList();
        // Ambiguity is only reported; the first match is still returned, unlike in
        // FindPackagedTexture.
        if (assets.Count > 1)
            EngineLog.Error($"Ambiguous path found {resource.ResourcePath}");
        if (assets.Count == 0)
            EngineLog.Warning(PackagedResources.NotFound + resource.ResourcePath);
        return assets.FirstOrDefault();
    }

    private static object? LoadBundled(string groupKey, Resource resource)
    {
        // In an atlas, the atlas file is what the bundle is asked for, and path only supplies the
        // sprite's name. Needs the bundles manager that start-up creates.
        var asset = resource.atlas.Length == 0
            ? Game.Bundles.GetAsset<object>(resource.bundle, resource.path, resource.key)
            : Game.Bundles.GetAsset<SpriteAtlas>(resource.bundle, resource.atlas, resource.key)?.GetSprite(resource.NameInAtlas);
        if (asset is null)
            EngineLog.Warning($"Bundle's resource not found! {groupKey}/{resource.key}");
        return asset;
    }

    /// <summary>Only templates have copies; every other asset is immutable and stands for its own.</summary>
    private static T? Copy<T>(object original)
        where T : class
    {
        if (original is not Template template)
            return original as T;
        var copy = template.Instantiate();
        // T may be the scene object itself; otherwise it is looked up among the copy's components.
        return copy as T ?? copy.Get<T>();
    }

    private static void WarnNotFound(string groupKey, string resourceKey) =>
        EngineLog.Warning($"{PackagedResources.NotFound}{groupKey}/{resourceKey}");

    /// <summary>
    /// Throws where Load only logs, for callers that cannot go on without both keys.
    /// </summary>
    private static (string GroupKey, string ResourceKey) RequireKeys(string filter) =>
        Engine.Storage.Split(filter) is [var groupKey, var resourceKey]
            ? (groupKey, resourceKey)
            : throw new InvalidFilterException(Engine.Storage.separator, filter);

    private static void CheckKeys(string groupKey, string resourceKey)
    {
        if (string.IsNullOrEmpty(groupKey))
            throw new ArgumentException("Group key is null or empty", nameof(groupKey));
        if (string.IsNullOrEmpty(resourceKey))
            throw new ArgumentException("Resource key is null or empty", nameof(resourceKey));
    }

    private static ResourceGroup RequireGroup(string groupKey) =>
        Engine.Storage.FindGroup(groupKey) ?? throw new ResourceNotFoundException(groupKey);

    /// <summary>
    /// What comes back is listed and not missing, so callers need no check of their own.
    /// </summary>
    private static Resource RequireResource(string groupKey, string resourceKey)
    {
        var resource = RequireGroup(groupKey).Find(resourceKey) ?? throw new ResourceNotFoundException(resourceKey, groupKey);
        return resource.IsMissing ? throw new ResourceMissingException(resourceKey, groupKey, resource.path) : resource;
    }
}

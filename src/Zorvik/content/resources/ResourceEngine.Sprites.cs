/*
 * Cuts sprites out of the texture that a storage entry points to. The filter overloads split their
 * text and hand over to the key overloads, which find the entry, get its texture from FindTexture
 * and pass the chosen cuts to CutSprite. LoadSprite answers an unknown entry with an error line
 * and null, while LoadAllSprites throws.
 */
namespace Kavrin;

// Sprites cut from textures. Each call makes new sprites.
public sealed partial class ResourceEngine
{
    /// <summary>A third piece of the filter names the cut; without it the first cut is taken.</summary>
    public static Sprite? LoadSprite(string filter)
    {
        // "Icons/Sheet/Idle" has three pieces and ends here; two pieces go on below, and any other
        // count throws in RequireKeys.
        if (Engine.Storage.Split(filter) is [var group, var resource, var spriteName])
            return LoadSprite(group, resource, spriteName);
        var (groupKey, resourceKey) = RequireKeys(filter);
        return LoadSprite(groupKey, resourceKey, null);
    }

    public static Sprite? LoadSprite(string groupKey, string resourceKey, string? spriteName)
    {
        // Only an unlisted entry gives null: empty keys throw in here, and a listed entry without
        // an asset throws in RequireResource.
        if (!HasResource(groupKey, resourceKey))
        {
            var isGroupKnown = Engine.Storage.FindGroup(groupKey) is not null;
            EngineLog.Error(isGroupKnown ? $"Not found res {resourceKey} {groupKey}" : $"Not found res {groupKey}");
            return null;
        }

        var resource = RequireResource(groupKey, resourceKey);
        var texture = FindTexture(resource);
        // A name that matches no cut gives null without a console line.
        var cut = resource.sprites.FirstOrDefault(cut => string.IsNullOrEmpty(spriteName) || cut.name == spriteName);
        return cut is null ? null : CutSprite(texture, cut, spriteName ?? cut.name);
    }

    public static Sprite[] LoadAllSprites(string filter)
    {
        var (groupKey, resourceKey) = RequireKeys(filter);
        return LoadAllSprites(groupKey, resourceKey);
    }

    public static Sprite[] LoadAllSprites(string groupKey, string resourceKey)
    {
        CheckKeys(groupKey, resourceKey);
        var resource = RequireResource(groupKey, resourceKey);
        var texture = FindTexture(resource);
        return [.. resource.sprites.Select(cut => CutSprite(texture, cut, cut.name))];
    }

    private static Sprite CutSprite(Texture texture, SpriteData cut, string name) =>
        texture.Sheet.Cut(name, cut.rect, cut.pivot, cut.spritePixelsPerUnit, cut.border);

    /// <summary>
    /// Bundles are not consulted, so an entry outside the packaged resources needs its texture in
    /// obj.
    /// </summary>
    private static Texture FindTexture(Resource resource) =>
        (resource.IsInResourcesPath ? FindPackagedTexture(resource.ResourcePath!) : resource.obj as Texture)
        ?? throw new ArgumentException($"Trying to get Sprite from target resource which is not {nameof(Texture)}, or its loading failed");

    private static Texture? FindPackagedTexture(string path)
    {
        // Assets of other types may share the path; only a second texture makes it ambiguous, and
        // the null then makes FindTexture throw.
        var textures = PackagedResources.LoadAll(path).OfType<Texture>().ToList();
        if (textures.Count <= 1)
            return textures.FirstOrDefault();
        EngineLog.Error($"Duplicate path found: {path}");
        EngineLog.Error($"Two packaged textures have the resource path <b>{path}</b>. Give each a path of its own.");
        foreach (var texture in textures)
            EngineLog.Error($"<i><color=green>Ambiguous resource path</color>(click to ping object)</i> {texture.Sheet}");
        return null;
    }
}

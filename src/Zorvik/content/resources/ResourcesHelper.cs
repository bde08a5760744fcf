/*
 * Gives null for an empty path and leaves the rest to ResourceEngine.Load, exceptions included.
 */
namespace Zorvik.Helpers;

/// <summary>The game's way to its pictures.</summary>
public sealed class ResourcesHelper
{
    public static ResourcesHelper GetInstance() => Runtime.Current.Shared<ResourcesHelper>();

    public Sprite? GetSprite(string? path) => string.IsNullOrEmpty(path) ? null : ResourceEngine.Load<Sprite>(path);
}

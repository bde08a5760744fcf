using Zorvik;

namespace Kavrin;

public sealed partial class ResourceEngine
{
    /// <summary>Loads without holding up a frame. The loads run on the engine, so a callback may outlive whoever asked.</summary>
    public static class Async
    {
        /// <summary>Loads from the packaged resources; the callback gets null when nothing is there.</summary>
        public static Routine LoadAtPath(string path, Action<object?> callback)
        {
            ArgumentNullException.ThrowIfNull(callback);
            return Engine.StartRoutine(PackagedResources.LoadAsync<object>(path).AsRoutine(callback));
        }

        /// <summary>Null when the callback has been called at once. Bundles are not consulted.</summary>
        public static Routine? Load(string filter, Action<object?> callback)
        {
            ArgumentNullException.ThrowIfNull(callback);
            var (groupKey, resourceKey) = RequireKeys(filter);
            var resource = RequireResource(groupKey, resourceKey);
            if (resource.IsInResourcesPath)
                return LoadAtPath(resource.ResourcePath!, callback);
            callback(resource.obj);
            return null;
        }

        /// <summary>A routine for the caller to run. The callback gets null for a filter that the storage does not list.</summary>
        public static IEnumerator<Wait> LoadWithCallback(string filter, Action<object?> callback)
        {
            var (groupKey, resourceKey) = RequireKeys(filter);
            if (!HasResource(groupKey, resourceKey))
            {
                WarnNotFound(groupKey, resourceKey);
                callback(null);
                yield break;
            }

            var resource = RequireResource(groupKey, resourceKey);
            if (resource.IsInResourcesPath || resource.bundle.Length == 0)
                Load(filter, callback);
            else
                yield return Wait.For(Engine.StartRoutine(LoadFromBundle(resource, callback)));
        }

        public static Routine? Instantiate<T>(string filter, Action<T?>? callback)
            where T : class => Load(filter, original =>
        {
            var copy = IsAlive(original) ? Copy<T>(original) : null;
            callback?.Invoke(copy);
            FreeUnused();
        });

        /// <summary>The callback is not called when nothing loads.</summary>
        public static Routine? Instantiate<T>(string filter, int count, Action<T?[]>? callback)
            where T : class
        {
            if (count < 1)
                throw new ArgumentException("Instantiate count cannot be less than 1");
            return Load(filter, original =>
            {
                if (IsAlive(original))
                {
                    T?[] copies = [.. Enumerable.Range(0, count).Select(_ => Copy<T>(original))];
                    callback?.Invoke(copies);
                }

                FreeUnused();
            });
        }

        /// <summary>Makes copies that are stored like waiting pool objects but belong to the callback, not to a pool.</summary>
        public static Routine? PushPool(string filter, int count, Action<SceneObject?[]>? callback)
        {
            CheckPoolCount(count);
            return Instantiate<SceneObject>(filter, count, copies =>
            {
                foreach (var copy in copies.OfType<SceneObject>())
                    Engine.Park(copy);
                callback?.Invoke(copies);
            });
        }

        private static IEnumerator<Wait> LoadFromBundle(Resource resource, Action<object?> callback) => resource.atlas.Length == 0
            ? Game.Bundles.GetAssetAsync(resource.bundle, resource.path, resource.key, callback)
            : Game.Bundles.GetAssetAsync<SpriteAtlas>(
                resource.bundle, resource.atlas, resource.key, atlas => callback(atlas?.GetSprite(resource.NameInAtlas)));
    }
}

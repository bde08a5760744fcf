using System.Runtime.CompilerServices;

namespace Kavrin;

// Pools of inactive copies, for objects that come and go many times a second.
public sealed partial class ResourceEngine
{
    private readonly Dictionary<string, Queue<SceneObject>> pool = [];

    // The filter of each object that is out of its pool. Weak, since an object may be destroyed instead of pushed back.
    private readonly ConditionalWeakTable<SceneObject, string> poolMap = [];

    protected override void InitPool()
    {
        foreach (var group in Storage.groups)
        {
            foreach (var resource in group.resources.Where(resource => resource.poolCount > 0))
                Pool.Push(group.key + Storage.separator + resource.key, resource.poolCount);
        }
    }

    private static void CheckPoolCount(int count)
    {
        if (count < 1)
            throw new ArgumentException("Pool count cannot be less than 1");
    }

    private Queue<SceneObject> QueueOf(string filter) => pool.TryGetValue(filter, out var queue) ? queue : pool[filter] = [];

    private bool IsTaken(SceneObject candidate) => poolMap.TryGetValue(candidate, out _);

    private SceneObject Park(SceneObject waiting)
    {
        waiting.Active = false;
        if (GroupPool || Hide)
            waiting.SetParent(GroupPool ? Object : null, keepScreenPlacing: true);
        return waiting;
    }

    private void Unpark(SceneObject taken)
    {
        if (GroupPool || taken.Parent is null)
            taken.SetParent(Runtime.Current.Root, keepScreenPlacing: true);
    }

    private Routine StartAfter(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Reusable copies of templates, by filter. See <see cref="Placement"/> for the placement arguments.</summary>
    public static class Pool
    {
        public static void Push(string filter, int count)
        {
            CheckPoolCount(count);
            var template = Load<Template>(filter);
            var queue = Engine.QueueOf(filter);
            if (template is null)
                EngineLog.Warning($"{filter} failed to be instantiated");
            else
                AddCopies(queue, template, count);
            FreeUnused();
        }

        /// <summary>Makes a new pool of the object and further copies of its template.</summary>
        public static bool PushCustom(string key, SceneObject obj, int count)
        {
            CheckPoolCount(count);
            if (Engine.pool.ContainsKey(key) || Engine.IsTaken(obj))
                return false;
            if (count > 1 && obj.Template is null)
                throw new ArgumentException("Only an object made from a template can be copied", nameof(obj));
            var queue = Engine.QueueOf(key);
            queue.Enqueue(Engine.Park(obj));
            if (obj.Template is { } template)
                AddCopies(queue, template, count - 1);
            return true;
        }

        /// <summary>A waiting object, made active at the scene's root; null when there is none.</summary>
        public static SceneObject? Pop(string filter, params object?[]? args)
        {
            var engine = Engine;
            if (!engine.pool.TryGetValue(filter, out var queue) || !queue.TryDequeue(out var taken) || taken.IsDestroyed)
                return null;
            engine.poolMap.AddOrUpdate(taken, filter);
            engine.Unpark(taken);
            Placement.Apply(taken, args);
            taken.Active = true;
            engine.OnPoolPopHandler(taken);
            return taken;
        }

        /// <summary>A waiting object or else a new copy; null only when the template cannot be loaded.</summary>
        public static SceneObject? PopOrAdd(string filter, params object?[]? args)
        {
            if (Pop(filter, args) is { } taken)
                return taken;
            if (Instantiate(filter, args) is not { } copy)
                return null;
            Engine.pool.TryAdd(filter, []);
            Engine.poolMap.AddOrUpdate(copy, filter);
            return copy;
        }

        /// <summary>False, with nothing changed, for an object that is not out of a pool.</summary>
        public static bool PushBack(SceneObject? obj)
        {
            var engine = Engine;
            if (!IsAlive(obj) || !engine.poolMap.TryGetValue(obj, out var filter))
                return false;
            engine.OnPoolPushBackHandler(obj);
            engine.Park(obj);
            if (engine.poolMap.Remove(obj))
                engine.QueueOf(filter).Enqueue(obj);
            return true;
        }

        public static Routine PushBack(SceneObject? obj, float delay) => Engine.StartAfter(delay, () => PushBack(obj));

        public static void PushBackOrDestroy(ISceneNode? node)
        {
            if (node is SceneObject obj && !PushBack(obj))
                obj.Destroy();
            (node as Component)?.Remove();
        }

        /// <summary>Unlike the immediate form, this leaves a scene object that belongs to no pool alone.</summary>
        public static Routine PushBackOrDestroy(ISceneNode? node, float delay) => Engine.StartAfter(delay, () =>
        {
            PushBack(node as SceneObject);
            (node as Component)?.Remove();
        });

        /// <summary>Takes a waiting object, if there is one, for that many seconds.</summary>
        public static void Spawn(string filter, float delay, params object?[]? args)
        {
            if (Pop(filter, args) is { } taken)
                PushBack(taken, delay);
        }

        /// <summary>Destroys the waiting objects. Those that are out may still be pushed back.</summary>
        public static void Clear()
        {
            foreach (var waiting in AOTLinqUtils.SelectMany(Engine.pool.Values, queue => queue))
                waiting.Destroy();
            Engine.pool.Clear();
        }

        private static void AddCopies(Queue<SceneObject> queue, Template template, int count)
        {
            for (var made = 0; made < count; made++)
                queue.Enqueue(Engine.Park(template.Instantiate()));
        }
    }
}

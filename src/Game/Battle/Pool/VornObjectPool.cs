/*
 * Hands out copies of templates and takes them back for reuse. Waiting copies sit hidden under the
 * pool's own node in one queue per template, and each copy that is out is mapped to its template.
 * Spawn moves a copy from the queue to the map, and Recycle moves it back. A template needs
 * CreatePool before its copies are tracked; without it they are built on demand and destroyed when
 * recycled. The static methods work on the registered pool, which is added to the world when there
 * is none.
 */
namespace Game.Battle;

public enum StartupPoolMode
{
    OnCreate,
    OnFirstFrame,
    /// <summary>
    /// Neither start-up hook makes the pools, so CreateStartupPools has to be called.
    /// </summary>
    CallManually,
}

public sealed record StartupPool(Template prefab, int size);

/// <summary>Keeps ready copies of templates, so that nothing is created or destroyed during play.</summary>
public sealed class VornObjectPool : Component
{
    private static readonly WorldStatic<VornObjectPool?> Registered = new();

    public StartupPoolMode startupPoolMode;
    public StartupPool[] startupPools = [];

    private readonly Dictionary<Template, Queue<Node>> pooledObjects = [];
    private readonly Dictionary<Node, Template> spawnedObjects = [];
    private bool startupPoolsCreated;

    public static VornObjectPool instance => Registered.Value ?? World.Current.Add(new Node("ObjectPool")).Add(new VornObjectPool());

    /// <summary>The templates that were spawned without having a pool, which content should not let happen.</summary>
    public HashSet<Template> Unpooled { get; } = [];

    public static void CreateStartupPools()
    {
        // The flag is kept per pool and set before the work, so a second call does nothing.
        if (instance.startupPoolsCreated) return;
        instance.startupPoolsCreated = true;
        foreach (var (prefab, size) in instance.startupPools) CreatePool(prefab, size);
    }

    public static void CreatePool(Template? template, int initialPoolSize)
    {
        var waiting = new Queue<Node>();
        // The queue is registered empty and filled afterwards. An existing pool is not enlarged:
        // after a size of 5, asking for 10 leaves 5.
        if (template is null || !instance.pooledObjects.TryAdd(template, waiting)) return;
        while (waiting.Count < initialPoolSize)
        {
            var copy = template.Build().Hidden();
            copy.SetParent(instance.Node);
            waiting.Enqueue(copy);
        }
    }

    /// <summary>A shown copy under the parent (none: at the top of the scene), at a local position and rotation.</summary>
    public static Node Spawn(Template template, Node? parent, Vector3 position, Quaternion rotation)
    {
        var pool = instance;
        var isPooled = pool.pooledObjects.TryGetValue(template, out var waiting);
        // An empty queue is no limit. With a pool of two, a third Spawn builds a copy, and once
        // all are recycled three are waiting.
        var copy = TakeFrom(waiting) ?? template.Build().Hidden();
        if (isPooled) pool.spawnedObjects[copy] = template;
        else pool.Unpooled.Add(template);

        // The parent comes first because position and rotation are local to it. Showing comes
        // last, so that the copy does not appear where it was before.
        copy.SetParent(parent);
        (copy.LocalPosition, copy.LocalRotation) = (position, rotation);
        copy.Show();
        return copy;
    }

    /// <summary>Takes a copy back. One that is back already stays there; one that the pool never handed out is destroyed.</summary>
    public static void Recycle(Node obj)
    {
        if (instance.spawnedObjects.TryGetValue(obj, out var template)) Recycle(obj, template);
        else if (obj.Parent != instance.Node && !obj.IsDestroyed)
        {
            Log.Info($"Destroy{obj}");
            obj.Destroy();
        }
    }

    /// <summary>
    /// The copy must be out and the template must have a pool: the lookup throws without one, and a
    /// copy given back twice would be queued twice.
    /// </summary>
    public static void Recycle(Node obj, Template template)
    {
        var pool = instance;
        // Forgotten before the test below, so that a destroyed copy also leaves the map.
        pool.spawnedObjects.Remove(obj);
        if (obj.IsDestroyed) return;
        obj.Hide();
        // Ends the life that Borrowed compares, so that holds on this copy let go before it is
        // handed out again.
        obj.EndLife();
        obj.SetParent(pool.Node);
        pool.pooledObjects[template].Enqueue(obj);
    }

    /// <summary>
    /// Works on a separate list, because each Recycle changes the map that is being searched.
    /// </summary>
    public static void RecycleAll(Template template) => GetSpawned(template, null, false).ForEach(Recycle);

    public static void RecycleAll() => instance.spawnedObjects.Keys.ToList().ForEach(Recycle);

    public static bool IsSpawned(Node obj) => instance.spawnedObjects.ContainsKey(obj);

    public static int CountPooled(Template template) => instance.pooledObjects.GetValueOrDefault(template)?.Count ?? 0;

    public static int CountSpawned(Template template) => instance.spawnedObjects.Values.Count(source => source == template);

    public static int CountAllPooled() => instance.pooledObjects.Values.Sum(waiting => waiting.Count);

    /// <summary>Every copy that is handed out, of any template.</summary>
    public static IReadOnlyCollection<Node> AllSpawned() => instance.spawnedObjects.Keys;

    public static List<Node> GetPooled(Template template, List<Node>? list, bool appendList) =>
        Collect(instance.pooledObjects.GetValueOrDefault(template) ?? [], list, appendList);

    public static List<Node> GetSpawned(Template template, List<Node>? list, bool appendList) =>
        Collect(instance.spawnedObjects.Where(pair => pair.Value == template).Select(pair => pair.Key), list, appendList);

    /// <summary>
    /// The emptied queue stays registered, so the template is still pooled and later spawns build
    /// new copies.
    /// </summary>
    public static void DestroyPooled(Template template)
    {
        while (TakeFrom(instance.pooledObjects.GetValueOrDefault(template)) is { } copy) copy.Destroy();
    }

    public static void DestroyAll(Template template)
    {
        // Copies that are out must return to the queue first, since only the queue is destroyed.
        RecycleAll(template);
        DestroyPooled(template);
    }

    internal static List<T> Collect<T>(IEnumerable<T> found, List<T>? list, bool appendList)
    {
        list ??= [];
        if (!appendList) list.Clear();
        list.AddRange(found);
        return list;
    }

    protected override void OnCreate()
    {
        // Must come before the pools are made, as CreateStartupPools finds its pool through the
        // registration.
        Registered.Value = this;
        if (startupPoolMode == StartupPoolMode.OnCreate) CreateStartupPools();
    }

    protected override void OnFirstFrame()
    {
        if (startupPoolMode == StartupPoolMode.OnFirstFrame) CreateStartupPools();
    }

    /// <summary>
    /// The copy that has waited longest, or null when there is no queue or nothing usable in it.
    /// Copies destroyed while waiting are dropped on the way.
    /// </summary>
    private static Node? TakeFrom(Queue<Node>? waiting)
    {
        while (waiting is not null && waiting.TryDequeue(out var copy))
        {
            if (!copy.IsDestroyed) return copy;
        }

        return null;
    }
}

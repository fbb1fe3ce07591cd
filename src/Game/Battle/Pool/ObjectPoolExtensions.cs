/*
 * Lets nodes, components and templates call the object pool as if its operations were their own.
 * Each call goes on to VornObjectPool, which holds all the state. The forms for a typed template
 * do the same work on nodes and then fetch the component from each copy, so the template's root
 * node must carry that component.
 */
namespace Game.Battle;

/// <summary>The front of the object pool. The typed forms hand back the template's component.</summary>
public static class ObjectPoolExtensions
{
    public static void Recycle(this Node obj) => VornObjectPool.Recycle(obj);

    /// <summary>
    /// Sends back the whole node, with every other component on it.
    /// </summary>
    public static void Recycle(this Component obj) => VornObjectPool.Recycle(obj.Node);

    /// <summary>A copy under the battle's own parent, turned about z. Nothing comes of a template that is not set.</summary>
    public static Node? SpawnInBattle(this Template? template, Vector3 position, float angle = 0) =>
        template?.Spawn(GameManagers.Instance.transformParent, position, angle == 0 ? null : Rotations.AboutZ(angle));

    /// <inheritdoc cref="SpawnInBattle(Template?, Vector3, float)"/>
    public static T? SpawnInBattle<T>(this Template<T>? template, Vector3 position, float angle = 0) where T : Component =>
        ((Template?)template).SpawnInBattle(position, angle)?.Get<T>();

    extension(Template template)
    {
        // Size 0 still matters: it makes an empty pool, so that later copies are tracked and
        // reused. A template that already has a pool keeps it unchanged.
        public void CreatePool(int initialPoolSize = 0) => VornObjectPool.CreatePool(template, initialPoolSize);

        public Node Spawn(Node? parent = null, Vector3 position = default, Quaternion? rotation = null) =>
            VornObjectPool.Spawn(template, parent, position, rotation ?? Quaternion.Identity);

        // Without a parent the copy stands at the top of the scene, so the position is a world
        // position.
        public Node Spawn(Vector3 position, Quaternion? rotation = null) => template.Spawn(null, position, rotation);

        public void RecycleAll() => VornObjectPool.RecycleAll(template);

        public int CountPooled() => VornObjectPool.CountPooled(template);

        // Counts only copies of a template that had a pool when they were spawned.
        public int CountSpawned() => VornObjectPool.CountSpawned(template);

        public List<Node> GetSpawned(List<Node>? list = null, bool appendList = false) =>
            VornObjectPool.GetSpawned(template, list, appendList);

        public List<Node> GetPooled(List<Node>? list = null, bool appendList = false) =>
            VornObjectPool.GetPooled(template, list, appendList);

        public void DestroyPooled() => VornObjectPool.DestroyPooled(template);

        public void DestroyAll() => VornObjectPool.DestroyAll(template);
    }

    extension<T>(Template<T> template) where T : Component
    {
        // The cast selects the untyped form, which returns the node that the component is then
        // fetched from.
        public T Spawn(Node? parent = null, Vector3 position = default, Quaternion? rotation = null) =>
            ((Template)template).Spawn(parent, position, rotation).Get<T>()!;

        public T Spawn(Vector3 position, Quaternion? rotation = null) => template.Spawn(null, position, rotation);

        // The nodes go into a list of their own first, so the caller's list is cleared or extended
        // just once, with components.
        public List<T> GetSpawned(List<T>? list = null, bool appendList = false) =>
            VornObjectPool.Collect(VornObjectPool.GetSpawned(template, null, false).Select(copy => copy.Get<T>()!), list, appendList);

        public List<T> GetPooled(List<T>? list = null, bool appendList = false) =>
            VornObjectPool.Collect(VornObjectPool.GetPooled(template, null, false).Select(copy => copy.Get<T>()!), list, appendList);
    }
}

/// <summary>Keeps returned objects by template and hands them out again, so that play creates none once it has enough.</summary>
public static class SimplePool
{
    public const int DEFAULT_POOL_SIZE = 3;

    private static readonly PerRun<Dictionary<Template, Pool>?> pools = new();

    /// <summary>
    /// Makes the pool, not its objects: quantity is only the starting capacity of the queue. A
    /// template that already has a pool keeps it.
    /// </summary>
    public static void Init(Template? prefab, int quantity = DEFAULT_POOL_SIZE)
    {
        pools.Value ??= [];
        if (prefab != null && !pools.Value.ContainsKey(prefab))
            pools.Value[prefab] = new Pool(prefab, quantity);
    }

    public static Node[] Preload(Template prefab, int quantity)
    {
        Init(prefab, quantity);
        // All are taken out before any goes back; returned one by one, the same object would be
        // handed out each time. Live objects already queued are used first, so asking for 5 with 2
        // queued builds 3.
        Node[] nodes = [.. Enumerable.Range(0, quantity).Select(_ => Spawn(prefab, isActive: false))];
        Array.ForEach(nodes, Despawn);
        return nodes;
    }

    public static Node Spawn(Template prefab, Vector2 position = default, float rotation = 0, bool isActive = true)
    {
        Init(prefab);
        return pools.Value![prefab].Spawn(position, rotation, isActive);
    }

    /// <summary>
    /// The cast picks the overload above; without it this method would call itself.
    /// </summary>
    public static T Spawn<T>(Template<T> prefab, Vector2 position = default, float rotation = 0, bool isActive = true)
        where T : Component => Spawn((Template)prefab, position, rotation, isActive).Get<T>();

    /// <summary>Giving an object back twice is harmless. One that no pool made is destroyed.</summary>
    public static void Despawn(Node? node)
    {
        if (node is not { IsAlive: true })
            return;
        if (node.Find<PoolMember>() is { } member)
            member.myPool.TakeBack(member);
        else
            node.Destroy();
    }

    /// <summary>
    /// Destroys only the objects waiting in the queue; those in use are left alone.
    /// </summary>
    public static void ClearAllPoolType(Template? prefab)
    {
        if (prefab == null)
            return;
        if (pools.Value == null)
            Log.Info("pool null");
        if ((pools.Value ??= []).Remove(prefab, out var pool))
            pool.DestroyQueued();
        else
            Log.Info("not ct,eturn");
    }

    public static int GetStackCount(Template? prefab) =>
        prefab != null && pools.Value?.GetValueOrDefault(prefab) is { } pool ? pool.Count : 0;

    public static void ClearPool() => pools.Value?.Clear();

    private sealed class Pool(Template prefab, int quantity)
    {
        private readonly Queue<PoolMember> inactive = new(quantity);

        public int Count => inactive.Count;

        public Node Spawn(Vector2 position, float rotation, bool isActive)
        {
            PoolMember? member;
            // Queued objects may have been destroyed with a scene.
            while (inactive.TryDequeue(out member) && !member.IsAlive)
            {
            }
            // An empty queue leaves null in member, even after dead entries were skipped, and only
            // then is a new object built.
            member ??= Create();
            // Left set, the mark would keep the next TakeBack from queueing the object.
            member.isQueued = false;
            (member.Node.Position, member.Node.Rotation) = (position, rotation);
            // Switched on last, so that what starts on enabling, such as AutoDestructor's timer,
            // finds the object in place.
            member.Node.IsOn = isActive;
            return member.Node;
        }

        // Goes by a mark rather than by the object's switch: hidden aiming dots come back switched off, and would leak.
        public void TakeBack(PoolMember member)
        {
            member.Node.IsOn = false;
            // A second return must not queue the object again, or two later spawns would share it.
            if (!member.isQueued)
                inactive.Enqueue(member);
            member.isQueued = true;
            // Back under the storage, it doesn't go down with the screen that borrowed it.
            member.Node.SetParent(PrefabStorage.Instance.Node);
        }

        public void DestroyQueued()
        {
            while (inactive.TryDequeue(out var member))
                member.Node.Destroy();
        }

        private PoolMember Create()
        {
            var node = prefab.Build();
            node.IsOn = false;
            return PrefabStorage.Instance.Node.AddChild(node).Add(new PoolMember { myPool = this });
        }
    }

    private sealed class PoolMember : Component
    {
        public required Pool myPool;
        public bool isQueued;
    }
}

namespace Tarvold.Client;

/// <summary>Keeps nodes of one kind for reuse, so that refilling a screen makes no new ones.</summary>
public sealed class ObjectPooling<T> : IPool where T : Node
{
    readonly Func<T> instantiate;
    readonly List<T> pool_active = [];
    readonly Queue<T> pool_inActive = new();
    int maxCount;

    /// <param name="maxCount">A pool of bound N keeps at most N - 1 nodes out; -1 sets no bound.</param>
    public ObjectPooling(Func<T> instantiate, int maxCount = -1)
    {
        (this.instantiate, this.maxCount) = (instantiate, maxCount < 0 ? int.MaxValue : maxCount);
        Pools.Add(this);
    }

    /// <summary>The nodes that are out and those that wait.</summary>
    public int TotalCount => pool_active.Count + pool_inActive.Count;

    /// <summary>Hands out a node, shown and last under its parent. It keeps the position that it had.</summary>
    public T GetFromPool(Node parent)
    {
        var node = TakeWaiting() ?? instantiate();
        pool_active.Add(node);
        while (pool_active.Count > 1 && (pool_active.Count >= maxCount || pool_active[0].IsDestroyed))
            RemoveFromPool(pool_active[0]);

        if (node.Parent != parent)
            node.Scale = Vec2.One;
        node.SetParent(parent);
        node.Visible = true;
        return node;
    }

    /// <summary>Makes nodes ahead of their use, until the pool has so many.</summary>
    public void Reserve(int count)
    {
        while (TotalCount < count)
            pool_inActive.Enqueue(instantiate().Hidden());
    }

    /// <summary>Takes a node back and hides it. One that is not out is left alone.</summary>
    public void RemoveFromPool(T which, bool isDestroy = false)
    {
        if (!pool_active.Remove(which))
            return;
        if (isDestroy)
        {
            which.Destroy();
            return;
        }
        pool_inActive.Enqueue(which);
        which.Visible = false;
    }

    /// <summary>Takes every node back, oldest first.</summary>
    public void RemoveAll(bool destroyControl = false, Action<T>? onRemove = null)
    {
        while (pool_active is [var oldest, ..])
        {
            onRemove?.Invoke(oldest);
            RemoveFromPool(oldest, destroyControl);
        }
        while (destroyControl && pool_inActive.TryDequeue(out var waiting))
            waiting.Destroy();
    }

    /// <summary>Takes every node back and hands out one for each item, in order.</summary>
    public void Refill<TItem>(Node parent, IEnumerable<TItem> items, Action<T, TItem> fill)
    {
        RemoveAll();
        foreach (var item in items)
            fill(GetFromPool(parent), item);
    }

    /// <summary>Raises the bound, or takes the newest nodes back until so many are left and keeps the bound.</summary>
    public void ChangeMax(int count)
    {
        maxCount = Math.Max(maxCount, count);
        while (count > 0 && pool_active.Count > count)
            RemoveFromPool(pool_active[^1]);
    }

    /// <summary>The nodes that are out, oldest first: the pool's own list, not a copy.</summary>
    public IReadOnlyList<T> GetArray() => pool_active;

    public int GetActiveCount() => pool_active.Count;

    IEnumerable<Node> IPool.Waiting => pool_inActive;

    public T? GetFromPoolByIndex(int index) => pool_active.ElementAtOrDefault(index);

    public bool Contains(T which) => pool_active.Contains(which);

    T? TakeWaiting()
    {
        while (pool_inActive.TryDequeue(out var node))
        {
            if (!node.IsDestroyed)
                return node;
        }
        return null;
    }
}

/// <summary>A pool seen without the kind of its nodes.</summary>
public interface IPool
{
    /// <summary>The nodes that have been taken back and wait to be handed out again.</summary>
    IEnumerable<Node> Waiting { get; }
}

/// <summary>Every pool that is alive, so that a count of nodes can leave out those that only wait for reuse.</summary>
public static class Pools
{
    static readonly List<WeakReference<IPool>> all = [];

    /// <summary>The nodes that wait in any pool. Read it on the main thread.</summary>
    public static IEnumerable<Node> Waiting()
    {
        lock (all)
            return [.. all.Select(reference => reference.TryGetTarget(out var pool) ? pool : null).OfType<IPool>()
                .SelectMany(pool => pool.Waiting)];
    }

    internal static void Add(IPool pool)
    {
        lock (all)
        {
            all.RemoveAll(reference => !reference.TryGetTarget(out _));
            all.Add(new(pool));
        }
    }
}

namespace Zolmet.Game.Foundation.Pooling;

/// <summary>Reusable instances of one template, such as the rows of a list; the last one released is reused first.</summary>
public sealed class PrefabPool<T>
    where T : Component
{
    public readonly T Prefab;

    /// <summary>Whether releasing an instance that is already free is ignored.</summary>
    public readonly bool CollectionCheck;
    public readonly int DefaultCapacity;

    /// <summary>The most free instances kept; any more are destroyed.</summary>
    public readonly int MaxSize;

    private readonly Entity? poolParent;
    private readonly Action<T>? onGet;
    private readonly Action<T>? onRelease;
    private readonly Action<T>? onDestroy;
    private readonly Action<T>? onCreate;
    private readonly Stack<T> pool;
    private readonly List<T> activeObjects = [];

    /// <summary>Deactivates the template. Free instances wait under the template's parent unless another is given.</summary>
    public PrefabPool(
        T template,
        Entity? poolParent = null,
        Action<T>? onGet = null,
        Action<T>? onRelease = null,
        Action<T>? onDestroy = null,
        bool collectionCheck = true,
        int defaultCapacity = 10,
        int maxSize = 10000,
        Action<T>? onCreate = null
    )
    {
        Prefab = template;
        template.Entity.SetActive(false);
        this.poolParent = poolParent.OrNone() ?? template.Entity.Parent;
        this.onGet = onGet;
        this.onRelease = onRelease;
        this.onDestroy = onDestroy;
        this.onCreate = onCreate;
        CollectionCheck = collectionCheck;
        DefaultCapacity = defaultCapacity;
        MaxSize = maxSize;
        pool = new Stack<T>(defaultCapacity);
    }

    /// <summary>The instances handed out, in the order in which they were.</summary>
    public IReadOnlyList<T> ActiveEntries => activeObjects;

    /// <summary>Hands out an active instance as the last child of the given parent, or else of the pool's.</summary>
    public T Get(Entity? setParent = null)
    {
        var parent = setParent.OrNone() ?? poolParent.OrNone();
        var item = TakeFree() ?? Create(parent);
        activeObjects.Add(item);
        item.Entity.SetActive(true);
        (item as IPoolable)?.NotifyPooled();
        onGet?.Invoke(item);

        if (parent is not null)
        {
            item.Entity.SetParent(parent, keepWorldPose: false);
            item.Entity.MoveToLastSibling();
        }
        return item;
    }

    public void Release(T item)
    {
        if (!activeObjects.Remove(item) && CollectionCheck && pool.Contains(item))
            return;

        onRelease?.Invoke(item);
        if (item.IsAlive())
        {
            item.Entity.SetActive(false);
            item.Entity.SetParent(poolParent.OrNone(), keepWorldPose: true);
        }

        if (pool.Count < MaxSize)
        {
            pool.Push(item);
        }
        else
        {
            onDestroy?.Invoke(item);
            item.Entity.Destroy();
        }
        (item as IPoolable)?.NotifyReleased();
    }

    public void ReleaseAll()
    {
        activeObjects.RemoveAll(static item => !item.IsAlive());
        foreach (var item in activeObjects.ToArray())
            Release(item);
    }

    /// <summary>Gives back the instances that match, and tells how many did.</summary>
    public int ReleaseAll(Predicate<T> predicate)
    {
        var matching = activeObjects.FindAll(predicate);
        foreach (var item in matching)
            Release(item);
        return matching.Count;
    }

    public T? Find(Predicate<T> predicate) => activeObjects.Find(predicate);

    // A free instance dies with its parent, which the pool may outlive.
    private T? TakeFree()
    {
        while (pool.TryPop(out var item))
        {
            if (item.IsAlive())
                return item;
        }
        return null;
    }

    private T Create(Entity? parent)
    {
        var item = Prefab.Instantiate(parent);
        onCreate?.Invoke(item);
        return item;
    }
}

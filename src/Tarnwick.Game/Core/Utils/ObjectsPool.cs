namespace Vantric.Tarnwick.Utils;

/// <summary>Hands out the objects that were given back, newest first, before it makes any more.</summary>
public abstract class ObjectsPool<T>(int poolSize)
{
    /// <summary>How many objects a subclass stocks the pool with.</summary>
    protected readonly int initialPoolObjectsCount = poolSize;

    private readonly Stack<T> poolObjects = new(poolSize);

    public T GetCachedObject() => poolObjects.Count == 0 ? GetNonCachedObject() : RemoveFromPool();

    public virtual T RemoveFromPool() => poolObjects.Pop();

    public virtual void AddToPool(T poolObject) => poolObjects.Push(poolObject);

    protected abstract T GetNonCachedObject();
}

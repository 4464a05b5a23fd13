namespace Vantro;

/// <summary>Hands plain objects out again, oldest first. It knows only the free ones, and trusts that each is returned once.</summary>
public sealed class ObjectPool<T> where T : IObjectPoolable, new()
{
    readonly Queue<T> objs = [];

    /// <summary>A reused object comes as its <see cref="IObjectPoolable.OnDeathToPool"/> left it; the taker initialises it.</summary>
    public T New() => objs.TryDequeue(out var free) ? free : new T();

    public void Delete(T obj)
    {
        objs.Enqueue(obj);
        obj.OnDeathToPool();
    }

    /// <summary>Disposes of the free objects; those in use are not affected.</summary>
    public void RecoveryAll()
    {
        while (objs.TryDequeue(out var free))
            free.OnRecovery();
    }

    /// <summary>The number of free objects.</summary>
    public int GetCount() => objs.Count;
}

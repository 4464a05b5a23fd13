namespace Vantro;

/// <summary>A pool whose new objects are copies of a template, the seed.</summary>
public abstract class SeedPool<T> where T : class
{
    readonly Queue<T> objs = [];
    T? seed;

    protected T Seed => seed ?? throw new InvalidOperationException("The pool has no seed to copy.");

    public void SetSeed(T t) => seed = t;

    public T New() => objs.TryDequeue(out var free) ? free : Spawn();

    public void Delete(T t)
    {
        objs.Enqueue(t);
        OnDeathToPool(t);
    }

    /// <summary>Disposes of the free objects and of the seed; those in use are not affected.</summary>
    public void RecoveryAll()
    {
        while (objs.TryDequeue(out var free))
            OnRecovery(free);
        if (seed is not null)
            OnRecovery(seed);
        seed = null;
    }

    protected abstract T Spawn();

    protected virtual void OnDeathToPool(T t) { }

    protected abstract void OnRecovery(T t);
}

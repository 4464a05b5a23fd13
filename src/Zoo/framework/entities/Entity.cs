namespace Vantro.EntityFloat;

/// <summary>A pooled actor: its identity, and the spatial operations through which path followers move it.</summary>
public abstract class Entity : IObjectPoolable
{
    public int entityID;

    /// <summary>The resource id of its scene object, and so of the pool to which that returns.</summary>
    public int entityResType;

    /// <summary>Its role, which also decides its class.</summary>
    public int entityFuncType;

    public abstract Vector3 position { get; set; }

    public abstract Quaternion rotation { get; set; }

    public abstract Vector3 forward { get; set; }

    public virtual void OnDeathToPool() { }

    public virtual void OnRecovery() { }

    public abstract void Rotate(Vector3 eulers, Axes relativeTo);

    /// <summary>A world point as the entity sees it: positive z is ahead.</summary>
    public abstract Vector3 InverseTransformPoint(Vector3 worldPos);

    public abstract void LookAt(Vector3 target);
}

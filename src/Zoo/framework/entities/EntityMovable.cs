namespace Vantro.EntityFloat;

/// <summary>An entity that the entity manager ticks every frame.</summary>
public class EntityMovable : EntitySceneObject
{
    /// <summary>World units a second.</summary>
    public float moveSpeed = Const.Invalid_Float;

    public bool isActive;

    public virtual void Active() => isActive = true;

    public virtual void Deactive() => isActive = false;

    public virtual bool CouldActive() => isActive;

    public virtual void Tick(int deltaTimeMS) { }
}

namespace Vantro.EntityFloat;

/// <summary>An entity shown by one scene object.</summary>
public class EntitySceneObject : Entity
{
    /// <summary>Given by whoever creates the entity; it stays with it while it waits in its pool.</summary>
    public Node? mainSceneObject;

    public Node? cacheTrans;

    public override Vector3 position
    {
        get => GetTrans().Position;
        set => GetTrans().Position = value;
    }

    public override Quaternion rotation
    {
        get => GetTrans().Rotation;
        set => GetTrans().Rotation = value;
    }

    public override Vector3 forward
    {
        get => GetTrans().Forward;
        set => GetTrans().Forward = value;
    }

    /// <summary>The node that places the entity.</summary>
    public Node GetTrans()
    {
        if (cacheTrans is null or { IsDestroyed: true })
            cacheTrans = mainSceneObject ?? throw new InvalidOperationException($"Entity {entityID} has no scene object.");
        return cacheTrans;
    }

    /// <summary>Forgets the cached node, for when the entity gets another scene object.</summary>
    public void ClearCatchTrans() => cacheTrans = null;

    public override void Rotate(Vector3 eulers, Axes relativeTo) => GetTrans().Rotate(eulers, relativeTo);

    public override Vector3 InverseTransformPoint(Vector3 worldPos) => GetTrans().ToLocal(worldPos);

    public override void LookAt(Vector3 target) => forward = target - position;
}

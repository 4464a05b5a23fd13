using Game.GlobalData;
using Game.MiniGame;
using Vantro.Common;
using Vantro.EntityFloat;

namespace Game;

/// <summary>
/// Makes, ticks and recycles every moving actor. Additions and removals are queued, so that actors may create others and
/// remove themselves while the registry is being walked.
/// </summary>
public sealed class EntityManager : Singleton<EntityManager>
{
    static int s_entityID;

    readonly EntityManagerTick tickObj;
    readonly Dictionary<int, EntityMovable> entityMovables = [];
    readonly List<EntityMovable> entityMovableAdds = [];
    readonly List<EntityMovable> entityMovableRemoves = [];

    static EntityManager() => Statics.OnReset(() => s_entityID = 0);

    public EntityManager() => tickObj = new EntityManagerTick(this);

    /// <summary>The actors as they will be once the queued additions and removals have been applied.</summary>
    public IEnumerable<EntityMovable> Living => entityMovables.Values.Concat(entityMovableAdds).Except(entityMovableRemoves);

    public static int GetNewEntityID()
    {
        if (s_entityID == int.MaxValue)
            s_entityID = 0;
        return s_entityID++;
    }

    public override void Init() => Run();

    /// <summary>An actor with a new id and a scene object of the given resource; not yet registered.</summary>
    public EntitySceneObject GenEntitySceneObject(int entityResType, EntityFuncType entityFuncType)
    {
        var actor = ActorPools.Take(entityFuncType);
        actor.FuncType = entityFuncType;
        actor.entityID = GetNewEntityID();
        if (actor.mainSceneObject is not null && actor.entityResType == entityResType)
            return actor;

        ReturnSceneObject(actor);
        actor.entityResType = entityResType;
        actor.mainSceneObject = PoolManager.GetInstance().GetSceneObjectPool(entityResType).New();
        actor.ClearCatchTrans();
        actor.anim.Init(actor.mainSceneObject);
        return actor;
    }

    /// <summary>As <see cref="GenEntitySceneObject"/>, with any resource of the given kind.</summary>
    public EntitySceneObject GetRandomEntity(ResType resType, EntityFuncType entityFuncType) =>
        GlobalDataManager.GetInstance().logicTableResource.GetResListByResType((int)resType) is { Count: > 0 } cellList
            ? GenEntitySceneObject(Dice.Shared.Pick(cellList).key, entityFuncType)
            : throw new KeyNotFoundException($"cellList 异常 {resType}");

    /// <summary>Takes a random actor and queues it for registration; the caller sets it going.</summary>
    public T AddRandomEntity<T>(ResType resType, EntityFuncType entityFuncType) where T : Actor
    {
        var actor = (T)GetRandomEntity(resType, entityFuncType);
        AddToEntityMovables(actor);
        return actor;
    }

    /// <summary>The actor is registered at the start of the next entity tick.</summary>
    public void AddToEntityMovables(EntityMovable entity) => entityMovableAdds.Add(entity);

    /// <summary>The actor goes back to its pool at the end of the entity tick.</summary>
    public void RemoveFromEntityMovables(EntityMovable entity) => entityMovableRemoves.Add(entity);

    public EntityMovable? GetEntityMovable(int entityID) => entityMovables.GetValueOrDefault(entityID);

    public void Tick(int deltaTimeMS) => tickObj.Tick(deltaTimeMS);

    public void Run() => tickObj.Run();

    public void Stop() => tickObj.Stop();

    public void Pause() => tickObj.Pause();

    /// <summary>Lets go of every actor, for when the zoo is left.</summary>
    public void Release()
    {
        // Those waiting for removal are still registered, and must not be returned twice.
        ApplyAdditions();
        entityMovableRemoves.Clear();
        foreach (var entity in entityMovables.Values)
            Release(entity);
        entityMovables.Clear();
        ActorPools.RecoveryAll();
    }

    internal void TickEntities(int deltaTimeMS)
    {
        ApplyAdditions();
        foreach (var entity in entityMovables.Values)
            entity.Tick(deltaTimeMS);

        foreach (var entity in entityMovableRemoves)
        {
            if (entityMovables.Remove(entity.entityID))
                ActorPools.Return(entity);
        }
        entityMovableRemoves.Clear();
    }

    void ApplyAdditions()
    {
        foreach (var entity in entityMovableAdds)
            entityMovables.Add(entity.entityID, entity);
        entityMovableAdds.Clear();
    }

    static void Release(EntityMovable entity)
    {
        ReturnSceneObject(entity);
        ActorPools.Return(entity);
    }

    static void ReturnSceneObject(EntitySceneObject entity)
    {
        if (entity.mainSceneObject is { } sceneObject)
            PoolManager.GetInstance().Recycle(entity.entityResType, sceneObject);
    }
}

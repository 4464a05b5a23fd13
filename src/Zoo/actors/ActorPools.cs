/*
 * Hands out pooled actors by role and takes them back by class. Take and Return have to agree on
 * the pools: a class that Take can supply needs its case in Return and its line in RecoveryAll as
 * well. Resetting the statics also recovers all these pools.
 */
using Vantro.EntityFloat;

namespace Game;

/// <summary>Which class, and so which pool, serves each function type.</summary>
static class ActorPools
{
    static ActorPools() => Statics.OnReset(RecoveryAll);

    /// <summary>
    /// Roles may share a pool, as the three visitor roles do; a role without an arm here, such as
    /// Building_Zoo, throws.
    /// </summary>
    public static Actor Take(EntityFuncType funcType) => funcType switch
    {
        EntityFuncType.VisitorCar_EnterZoo or EntityFuncType.VisitorCar_LeaveZoo => EntityVisitorCar.pool.New(),
        EntityFuncType.GroundParkingCar => EntityGroundParkingCar.pool.New(),
        EntityFuncType.Shuttle => EntityShuttle.pool.New(),
        EntityFuncType.Ship => EntityShip.pool.New(),
        EntityFuncType.Animal_Wander => EntityAnimalWander.pool.New(),
        EntityFuncType.Visitor_From_Car or EntityFuncType.Visitor_From_Ship or EntityFuncType.Visitor_From_GroundParking =>
            EntityVisitor.pool.New(),
        _ => throw Refused(funcType),
    };

    /// <summary>
    /// The choice rests on the runtime class, so an actor whose FuncType changed while it was out
    /// still reaches the pool it came from.
    /// </summary>
    public static void Return(EntityMovable entity)
    {
        switch (entity)
        {
            case EntityVisitorCar car:
                EntityVisitorCar.pool.Delete(car);
                break;
            case EntityGroundParkingCar car:
                EntityGroundParkingCar.pool.Delete(car);
                break;
            case EntityShuttle shuttle:
                EntityShuttle.pool.Delete(shuttle);
                break;
            case EntityShip ship:
                EntityShip.pool.Delete(ship);
                break;
            case EntityAnimalWander animal:
                EntityAnimalWander.pool.Delete(animal);
                break;
            case EntityVisitor visitor:
                EntityVisitor.pool.Delete(visitor);
                break;
            default:
                throw Refused((EntityFuncType)entity.entityFuncType);
        }
    }

    /// <summary>
    /// EntityManager.Release calls this last, once the registered actors are back in their pools.
    /// </summary>
    public static void RecoveryAll()
    {
        EntityVisitorCar.pool.RecoveryAll();
        EntityVisitor.pool.RecoveryAll();
        EntityAnimalWander.pool.RecoveryAll();
        EntityShuttle.pool.RecoveryAll();
        EntityShip.pool.RecoveryAll();
        EntityGroundParkingCar.pool.RecoveryAll();
    }

    static ArgumentException Refused(EntityFuncType funcType) => new($"没有这种 EntityFuncType {funcType}");
}

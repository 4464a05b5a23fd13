/*
 * Numbers the roles that Actor stores as a plain int and ActorPools.Take turns into a pooled
 * actor, for some of them only.
 */
namespace Game;

/// <summary>An actor's role, which also decides its class.</summary>
public enum EntityFuncType
{
    VisitorCar_EnterZoo = 1,
    VisitorCar_LeaveZoo = 2,
    Car_LittleGame = 3,
    Shuttle = 4,
    Ship = 5,
    GroundParkingCar = 6,
    Visitor_From_Car = 101,
    Visitor_From_Ship = 102,
    Visitor_From_GroundParking = 103,
    Animal_Wander = 501,
    Animal_LittleGame = 601,
    Building_Zoo = 701,
    Building_LittleGame = 801,
}

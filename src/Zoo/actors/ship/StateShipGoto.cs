/*
 * Sails the route, then counts visitors off the ship by time. Arrival raises isArrivedZoo, which
 * lets Tick send one spawn message per interval until maxSpawnVisitorNum is reached; that same
 * count opens the way to Goback.
 */
using Game.MessageCenter;

namespace Game;

/// <summary>Sails to the pier and lets the visitors off, at most one a tick.</summary>
public sealed class StateShipGoto : ActorState
{
    readonly EntityShip ship;
    bool isArrivedZoo;
    int spawnVisitorNum;
    int getOffAccumulativeTime;

    public StateShipGoto(FSMMachineShip machine) : base((int)ShipState.Goto, machine)
    {
        ship = machine.ownerEntity;
        OnArrivalOf(ship.followPath, () => isArrivedZoo = true);
        LeaveFor((int)ShipState.Goback, () => isToStateGoback);
    }

    bool isToStateGoback => isArrivedZoo && spawnVisitorNum >= ship.maxSpawnVisitorNum;

    int getOffInterval => ship.visitorGetOffInterval;

    public override void Tick(int deltaTimeMS)
    {
        if (!isArrivedZoo || isToStateGoback)
            return;
        getOffAccumulativeTime += deltaTimeMS;
        if (getOffAccumulativeTime < getOffInterval)
            return;
        // Subtracting keeps the remainder: with an interval of 300, a total of 350 leaves 50
        // towards the next visitor.
        getOffAccumulativeTime -= getOffInterval;
        spawnVisitorNum++;
        SpawnVisitorFromCar.Send(VisitorStage.GotoZoo, EntityFuncType.Visitor_From_Ship);
    }

    protected override void OnEnter()
    {
        isArrivedZoo = false;
        spawnVisitorNum = getOffAccumulativeTime = 0;
        ship.Sail(EntityShip.Route);
    }
}

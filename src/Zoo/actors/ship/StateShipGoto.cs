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
        LeaveFor((int)ShipState.Goback, () => isArrivedZoo && IsEmpty);
    }

    bool IsEmpty => spawnVisitorNum >= ship.maxSpawnVisitorNum;

    public override void Tick(int deltaTimeMS)
    {
        if (!isArrivedZoo || IsEmpty)
            return;
        getOffAccumulativeTime += deltaTimeMS;
        if (getOffAccumulativeTime < ship.visitorGetOffInterval)
            return;
        getOffAccumulativeTime -= ship.visitorGetOffInterval;
        spawnVisitorNum++;
        SpawnVisitorFromCar.Send(VisitorStage.GotoZoo, EntityFuncType.Visitor_From_Ship);
    }

    protected override void OnEnter()
    {
        (isArrivedZoo, spawnVisitorNum, getOffAccumulativeTime) = (false, 0, 0);
        ship.Sail(EntityShip.Route);
    }
}

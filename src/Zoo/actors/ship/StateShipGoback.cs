/*
 * Counts tick time up to waitInterval, then sends the ship along the reversed route; reaching the
 * end of that removes it.
 */
namespace Game;

/// <summary>Waits at the pier, and sails back the way it came.</summary>
public sealed class StateShipGoback : ActorState
{
    const int waitInterval = 5000;

    readonly EntityShip ship;
    bool couldWait;
    int waitAccumulativeTime;

    public StateShipGoback(FSMMachineShip machine) : base((int)ShipState.Goback, machine)
    {
        ship = machine.ownerEntity;
        OnArrivalOf(ship.followPath, ship.Remove);
    }

    public override void Tick(int deltaTimeMS)
    {
        if (!couldWait)
            return;
        // Four ticks of 1250 ms reach 5000, so the fourth clears couldWait and sails; later ticks
        // return at once.
        waitAccumulativeTime += deltaTimeMS;
        couldWait = waitAccumulativeTime < waitInterval;
        if (!couldWait)
            ship.Sail([.. Enumerable.Reverse(EntityShip.Route)]);
    }

    protected override void OnEnter() => (couldWait, waitAccumulativeTime) = (true, 0);
}

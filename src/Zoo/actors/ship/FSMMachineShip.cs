/*
 * Builds a ship's two-state machine; ownerEntity is set before the states are added, since their
 * constructors read it.
 */
using Vantro;

namespace Game;

public enum ShipState { Goto, Goback }

public sealed class FSMMachineShip : FSMMachine
{
    public readonly EntityShip ownerEntity;

    public FSMMachineShip(EntityShip ownerEntity)
    {
        this.ownerEntity = ownerEntity;
        AddState(new StateShipGoto(this));
        AddState(new StateShipGoback(this));
    }
}

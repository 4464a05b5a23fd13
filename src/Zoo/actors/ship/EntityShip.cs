using Game.Path.StraightLine;
using Vantro;
using Vantro.BehaviourFloat;

namespace Game;

/// <summary>The ship that an advert earns: it sails in, lets its visitors off one by one, waits a moment and sails out.</summary>
/// <remarks>It never swings its body: there is no room to come about at the pier, so it leaves going astern.</remarks>
public sealed class EntityShip : SteeredActor
{
    public static readonly ObjectPool<EntityShip> pool = new();

    public readonly FollowPath followPath = new() { LandsOnPoints = true };
    public readonly FSMMachineShip fsmMachine;

    /// <summary>The visitors that this trip brings.</summary>
    public int maxSpawnVisitorNum;

    /// <summary>Milliseconds between two of them.</summary>
    public int visitorGetOffInterval;

    public EntityShip() => fsmMachine = new FSMMachineShip(this);

    /// <summary>From the open sea to the pier.</summary>
    public static List<Vector3> Route => PathManager.GetInstance().RequirePath(Settings.AdvertVisitorInto_1);

    /// <summary>Sends a ship with that many visitors.</summary>
    public static void GetoffVisitor(int maxSpawnVisitorNum)
    {
        var ship = EntityManager.GetInstance().AddRandomEntity<EntityShip>(ResType.Ship, EntityFuncType.Ship);
        ship.moveSpeed = Settings.ZooShipSpeed;
        ship.maxSpawnVisitorNum = maxSpawnVisitorNum;
        ship.visitorGetOffInterval = Math_F.FloatToInt1000(Settings.ShipVisitorGetOffInterval);
        ship.PlaceAtStartOf(Route);
        ship.fsmMachine.GotoState((int)ShipState.Goto);
        ship.Active();
    }

    public void Sail(List<Vector3> route)
    {
        followPath.Init(this, route, route[0], 0, moveSpeed, isLoop: false);
        followPath.Run();
    }

    public override void Active()
    {
        base.Active();
        fsmMachine.Run();
    }

    public override void Deactive()
    {
        followPath.Stop();
        fsmMachine.Stop();
        entityID = Const.Invalid_Int;
        base.Deactive();
    }

    public override void Tick(int deltaTimeMS)
    {
        if (!CouldActive())
            return;
        followPath.Tick(deltaTimeMS);
        fsmMachine.Tick(deltaTimeMS);
    }

    public override void OnRecovery()
    {
        followPath.Release();
        fsmMachine.Release();
        base.OnRecovery();
    }
}

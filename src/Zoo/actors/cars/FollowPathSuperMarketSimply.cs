using Game.MessageCenter;
using Vantro.BehaviourFloat;
using Vantro.EntityFloat;

namespace Game;

/// <summary>The follower of a ground-parking car: it drives in, stays parked, backs out and drives away.</summary>
public sealed class FollowPathSuperMarketSimply : FollowPathRightAngles
{
    readonly FSMFollowPathSuperMarketSimply fsm;
    readonly Subscriptions handlers;

    public FollowPathSuperMarketSimply()
    {
        LandsOnPoints = true;
        fsm = new FSMFollowPathSuperMarketSimply(this);
        handlers = new Subscriptions()
            .On<MessageGroundParkingSpace>(GameMessageDefine.BroadcastLetGroundParingCarLeave, OnBroadcastLetGroundParingCarLeave);
    }

    public FollowPathSuperMarketSimplyState? State => (FollowPathSuperMarketSimplyState?)fsm.GetCurrentState()?.stateName;

    public override void Init(
        EntityMovable owner, int groupID, int idx, List<Vector3> pathPosList, Vector3 orgPos, int nextPosIdx, float speed)
    {
        base.Init(owner, groupID, idx, pathPosList, orgPos, nextPosIdx, speed);
        fsm.GotoState((int)FollowPathSuperMarketSimplyState.InParkingSpace);
    }

    public override void Run()
    {
        base.Run();
        fsm.Run();
        handlers.Regist();
    }

    public override void Stop()
    {
        // A car waiting in the pool must not answer to the space it once had.
        handlers.UnRegist();
        fsm.Stop();
        base.Stop();
    }

    public override void Tick(int deltaTimeMS)
    {
        base.Tick(deltaTimeMS);
        fsm.Tick(deltaTimeMS);
    }

    public override void Release()
    {
        Stop();
        fsm.Release();
        base.Release();
    }

    /// <summary>The follower keeps running, so this comes again on every tick that the car stands at the end of its path.</summary>
    protected override void WhenArrivedEndPos() => (fsm.GetCurrentState() as StateFollowPathSuperMarketSimply)?.WhenArrivedEnd();

    void OnBroadcastLetGroundParingCarLeave(MessageGroundParkingSpace space)
    {
        if (space.groupID == groupID && space.idx == idx)
            fsm.GotoState((int)FollowPathSuperMarketSimplyState.OutParkingSpace);
    }
}

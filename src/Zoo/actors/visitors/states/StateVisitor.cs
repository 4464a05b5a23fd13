using Game.GlobalData;
using Game.MessageCenter;
using Game.Path.StraightLine;
using Vantro;
using Vantro.MessageCenter;

namespace Game;

/// <summary>A state of a visitor. It talks to the modules only by request and reply, which takes a frame each time.</summary>
public abstract class StateVisitor(VisitorState id, FSMMachineVisitor machine) : ActorState((int)id, machine)
{
    /// <summary>The zoo's entrance, in the table of paths between buildings.</summary>
    protected const int EntranceID = 1000;

    protected static GlobalDataManager Data => GlobalDataManager.GetInstance();

    protected EntityVisitor Visitor { get; } = machine.ownerEntity;

    protected void LeaveFor(VisitorState target, Func<bool> when) => LeaveFor((int)target, when);

    protected void OnArrival(Action handler) => OnArrivalOf(Visitor.followPath, handler);

    /// <summary>Replies reach every visitor that waits for one; the handler gets only this visitor's.</summary>
    protected void OnReply<T>(Action<T> handler) where T : EntityMessage<T>, IFixedIdMessage, new() => Handlers.On<T>(reply =>
    {
        if (reply.entityID == Visitor.entityID)
            handler(reply);
    });

    /// <summary>One of the walks of the visitor's ground parking space.</summary>
    protected List<Vector3> WalkOfSpace(GroundParingSpacePathType type) =>
        GroundParingSpacePathManager.GetInstance().GetPath(type, Visitor.groundParkingGroupID, Visitor.groundParkingIdx);

    /// <summary>The car park decides which car a visitor leaves in, whichever it came by.</summary>
    protected void TakeCar(VisitorWhereLeaveFromReply car) =>
        (Visitor.FuncType, Visitor.groundParkingGroupID, Visitor.groundParkingIdx) = car.isFromGround
            ? (EntityFuncType.Visitor_From_GroundParking, car.groupID, car.idx)
            : (EntityFuncType.Visitor_From_Car, Const.Invalid_Int, Const.Invalid_Int);

    /// <summary>The visitor's last walk is over: it is gone, and its car, if it has one, drives off.</summary>
    protected void Depart()
    {
        if (Visitor.FuncType == EntityFuncType.Visitor_From_Car)
            MessageManager.GetInstance().Send(GameMessageDefine.SpawnVisitorCarLeaveZoo);
        else if (Visitor.FuncType == EntityFuncType.Visitor_From_GroundParking)
            MessageGroundParkingSpace.Send(
                GameMessageDefine.BroadcastLetGroundParingCarLeave, Visitor.groundParkingGroupID, Visitor.groundParkingIdx);
        Visitor.Remove();
    }

    protected InvalidOperationException UnknownType() => new($"没有这种游客类型{Visitor.FuncType}");
}

using Vantro.MessageCenter;

namespace Game.MessageCenter;

/// <summary>Asks for the visitor of a car parked underground, or for a passenger of the ship.</summary>
public sealed class SpawnVisitorFromCar() : PooledMessage<SpawnVisitorFromCar>((int)GameMessageDefine.SpawnVisitorFromCar)
{
    public VisitorStage stage;
    public EntityFuncType funcType;

    public static SpawnVisitorFromCar Send(VisitorStage stage, EntityFuncType funcType)
    {
        var message = Queue();
        message.stage = stage;
        message.funcType = funcType;
        return message;
    }
}

/// <summary>Asks for the visitor of the car on a ground parking space.</summary>
public sealed class SpawnVisitorFromGroundParking()
    : PooledMessage<SpawnVisitorFromGroundParking>((int)GameMessageDefine.SpawnVisitorFromGroundParking)
{
    public VisitorStage stage;
    public EntityFuncType funcType;
    public int groupID;
    public int idx;

    public static SpawnVisitorFromGroundParking Send(VisitorStage stage, EntityFuncType funcType, int groupID, int idx)
    {
        var message = Queue();
        message.stage = stage;
        message.funcType = funcType;
        message.groupID = groupID;
        message.idx = idx;
        return message;
    }
}

/// <summary>Names a ground parking space.</summary>
public sealed class MessageGroundParkingSpace : PooledMessage<MessageGroundParkingSpace>
{
    public int groupID;
    public int idx;

    public static MessageGroundParkingSpace Send(GameMessageDefine messageID, int groupID, int idx)
    {
        var message = Queue((int)messageID);
        message.groupID = groupID;
        message.idx = idx;
        return message;
    }
}

/// <summary>A leaving visitor asks where its car stands.</summary>
public sealed class VisitorWhereLeaveFromApply()
    : EntityMessage<VisitorWhereLeaveFromApply>((int)GameMessageDefine.VisitorWhereLeaveFromApply)
{
    public static VisitorWhereLeaveFromApply Send(int entityID)
    {
        var message = Queue();
        message.entityID = entityID;
        return message;
    }
}

/// <summary>The car stands on the given ground space, or else underground.</summary>
public sealed class VisitorWhereLeaveFromReply()
    : EntityMessage<VisitorWhereLeaveFromReply>((int)GameMessageDefine.VisitorWhereLeaveFromReply)
{
    public bool isFromGround;
    public int groupID;
    public int idx;

    public static VisitorWhereLeaveFromReply Send(int entityID, bool isFromGround, int groupID, int idx)
    {
        var message = Queue();
        message.entityID = entityID;
        message.isFromGround = isFromGround;
        message.groupID = groupID;
        message.idx = idx;
        return message;
    }
}

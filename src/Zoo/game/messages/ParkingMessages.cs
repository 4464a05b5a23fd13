/*
 * Carries the requests to spawn visitors from parked cars, and the exchange by which a leaving
 * visitor finds its car. Send takes an instance from the class's pool, Init fills it and returns
 * it, and Queue receives the result. Classes with a fixed ID hand it to the base constructor,
 * while MessageGroundParkingSpace gets its id from the sender. SpawnModule handles the two spawn
 * requests; the VisitorWhereLeaveFrom pair carry an entityID, which ties a reply to the visitor
 * that asked.
 */
using Vantro.MessageCenter;

namespace Game.MessageCenter;

/// <summary>Asks for the visitor of a car parked underground, or for a passenger of the ship.</summary>
public sealed class SpawnVisitorFromCar() : PooledMessage<SpawnVisitorFromCar>(ID), IFixedIdMessage
{
    public static int ID => (int)GameMessageDefine.SpawnVisitorFromCar;

    /// <summary>
    /// Selects the visitor's first state in SpawnModule: GotoZoo leads to GotoZooEntry and
    /// GotoParking to the state of that name, while any other stage makes the handler throw.
    /// </summary>
    public VisitorStage stage;
    public EntityFuncType funcType;

    public static SpawnVisitorFromCar Send(VisitorStage stage, EntityFuncType funcType) => Queue(pool.New().Init(stage, funcType));

    public SpawnVisitorFromCar Init(VisitorStage stage, EntityFuncType funcType)
    {
        (this.stage, this.funcType) = (stage, funcType);
        return this;
    }
}

/// <summary>Asks for the visitor of the car on a ground parking space.</summary>
public sealed class SpawnVisitorFromGroundParking() : PooledMessage<SpawnVisitorFromGroundParking>(ID), IFixedIdMessage
{
    public static int ID => (int)GameMessageDefine.SpawnVisitorFromGroundParking;

    public VisitorStage stage;
    public EntityFuncType funcType;
    /// <summary>
    /// Copied with idx onto the new visitor by SpawnModule, before the visitor enters its first
    /// state.
    /// </summary>
    public int groupID;
    public int idx;

    public static SpawnVisitorFromGroundParking Send(VisitorStage stage, EntityFuncType funcType, int groupID, int idx) =>
        Queue(pool.New().Init(stage, funcType, groupID, idx));

    public SpawnVisitorFromGroundParking Init(VisitorStage stage, EntityFuncType funcType, int groupID, int idx)
    {
        (this.stage, this.funcType, this.groupID, this.idx) = (stage, funcType, groupID, idx);
        return this;
    }
}

/// <summary>Names a ground parking space.</summary>
public sealed class MessageGroundParkingSpace : PooledMessage<MessageGroundParkingSpace>, IVariableIdMessage
{
    public int groupID;
    public int idx;

    public static MessageGroundParkingSpace Send(GameMessageDefine messageID, int groupID, int idx) =>
        Queue(pool.New().Init(messageID, groupID, idx));

    /// <summary>
    /// Writes the id on each use, since one class serves several ids and a pooled instance may last
    /// have gone out under another.
    /// </summary>
    public MessageGroundParkingSpace Init(GameMessageDefine messageID, int groupID, int idx)
    {
        (this.messageID, this.groupID, this.idx) = ((int)messageID, groupID, idx);
        return this;
    }
}

/// <summary>A leaving visitor asks where its car stands.</summary>
public sealed class VisitorWhereLeaveFromApply() : EntityMessage<VisitorWhereLeaveFromApply>(ID), IFixedIdMessage
{
    public static int ID => (int)GameMessageDefine.VisitorWhereLeaveFromApply;

    public static VisitorWhereLeaveFromApply Send(int entityID) => Queue(pool.New().Init(entityID));

    public VisitorWhereLeaveFromApply Init(int entityID)
    {
        this.entityID = entityID;
        return this;
    }
}

/// <summary>The car stands on the given ground space, or else underground.</summary>
public sealed class VisitorWhereLeaveFromReply() : EntityMessage<VisitorWhereLeaveFromReply>(ID), IFixedIdMessage
{
    public static int ID => (int)GameMessageDefine.VisitorWhereLeaveFromReply;

    /// <summary>
    /// When false the car is underground, so groupID and idx name no space and should not be read.
    /// </summary>
    public bool isFromGround;
    public int groupID;
    public int idx;

    public static VisitorWhereLeaveFromReply Send(int entityID, bool isFromGround, int groupID, int idx) =>
        Queue(pool.New().Init(entityID, isFromGround, groupID, idx));

    public VisitorWhereLeaveFromReply Init(int entityID, bool isFromGround, int groupID, int idx)
    {
        (this.entityID, this.isFromGround, this.groupID, this.idx) = (entityID, isFromGround, groupID, idx);
        return this;
    }
}

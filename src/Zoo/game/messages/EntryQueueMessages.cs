using Vantro.MessageCenter;

namespace Game.MessageCenter;

/// <summary>A visitor at the entrance asks for a place to be kept in some booth's queue.</summary>
public sealed class AddVisitorToEntryQueuePlaceHolderApply() : EntityMessage<AddVisitorToEntryQueuePlaceHolderApply>(ID), IFixedIdMessage
{
    public static int ID => (int)GameMessageDefine.AddVisitorToEntryQueuePlaceHolderApply;

    public static AddVisitorToEntryQueuePlaceHolderApply Send(int entityID) => Queue(pool.New().Init(entityID));

    public AddVisitorToEntryQueuePlaceHolderApply Init(int entityID)
    {
        this.entityID = entityID;
        return this;
    }
}

/// <summary>The booth that keeps a place, unless every queue is full.</summary>
public sealed class AddVisitorToEntryQueuePlaceHolderReply() : EntityMessage<AddVisitorToEntryQueuePlaceHolderReply>(ID), IFixedIdMessage
{
    public static int ID => (int)GameMessageDefine.AddVisitorToEntryQueuePlaceHolderReply;

    public bool result;
    public string? pathName;
    public int entryID;

    public static AddVisitorToEntryQueuePlaceHolderReply Send(bool result, int entityID, string? pathName, int entryID) =>
        Queue(pool.New().Init(result, entityID, pathName, entryID));

    public AddVisitorToEntryQueuePlaceHolderReply Init(bool result, int entityID, string? pathName, int entryID)
    {
        (this.result, this.entityID, this.pathName, this.entryID) = (result, entityID, pathName, entryID);
        return this;
    }
}

/// <summary>A visitor has reached its booth's queue and takes the place kept for it.</summary>
public sealed class AddVisitorToEntryQueueApply() : EntityMessage<AddVisitorToEntryQueueApply>(ID), IFixedIdMessage
{
    public static int ID => (int)GameMessageDefine.AddVisitorToEntryQueueApply;

    public int entryID;

    public static AddVisitorToEntryQueueApply Send(int entityID, int entryID) => Queue(pool.New().Init(entityID, entryID));

    public AddVisitorToEntryQueueApply Init(int entityID, int entryID)
    {
        (this.entityID, this.entryID) = (entityID, entryID);
        return this;
    }
}

/// <summary>The visitor's place in the line; 0 is the head.</summary>
public sealed class AddVisitorToEntryQueueReply() : EntityMessage<AddVisitorToEntryQueueReply>(ID), IFixedIdMessage
{
    public static int ID => (int)GameMessageDefine.AddVisitorToEntryQueueReply;

    public int indexInQueue;

    public static AddVisitorToEntryQueueReply Send(int entityID, int indexInQueue) => Queue(pool.New().Init(entityID, indexInQueue));

    public AddVisitorToEntryQueueReply Init(int entityID, int indexInQueue)
    {
        (this.entityID, this.indexInQueue) = (entityID, indexInQueue);
        return this;
    }
}

/// <summary>The given visitor has checked in, and the booth's queue moves up.</summary>
public sealed class BroadcastForwardOneStepInQueue : EntityMessage<BroadcastForwardOneStepInQueue>, IVariableIdMessage
{
    public int entryID;

    public static BroadcastForwardOneStepInQueue Send(GameMessageDefine messageID, int entityID, int entryID) =>
        Queue(pool.New().Init(messageID, entityID, entryID));

    public BroadcastForwardOneStepInQueue Init(GameMessageDefine messageID, int entityID, int entryID)
    {
        (this.messageID, this.entityID, this.entryID) = ((int)messageID, entityID, entryID);
        return this;
    }
}

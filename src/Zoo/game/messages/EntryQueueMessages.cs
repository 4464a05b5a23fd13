namespace Game.MessageCenter;

/// <summary>A visitor at the entrance asks for a place to be kept in some booth's queue.</summary>
public sealed class AddVisitorToEntryQueuePlaceHolderApply()
    : EntityMessage<AddVisitorToEntryQueuePlaceHolderApply>((int)GameMessageDefine.AddVisitorToEntryQueuePlaceHolderApply)
{
    public static AddVisitorToEntryQueuePlaceHolderApply Send(int entityID)
    {
        var message = Queue();
        message.entityID = entityID;
        return message;
    }
}

/// <summary>The booth that keeps a place, unless every queue is full.</summary>
public sealed class AddVisitorToEntryQueuePlaceHolderReply()
    : EntityMessage<AddVisitorToEntryQueuePlaceHolderReply>((int)GameMessageDefine.AddVisitorToEntryQueuePlaceHolderReply)
{
    public bool result;
    public string? pathName;
    public int entryID;

    public static AddVisitorToEntryQueuePlaceHolderReply Send(bool result, int entityID, string? pathName, int entryID)
    {
        var message = Queue();
        message.result = result;
        message.entityID = entityID;
        message.pathName = pathName;
        message.entryID = entryID;
        return message;
    }
}

/// <summary>A visitor has reached its booth's queue and takes the place kept for it.</summary>
public sealed class AddVisitorToEntryQueueApply()
    : EntityMessage<AddVisitorToEntryQueueApply>((int)GameMessageDefine.AddVisitorToEntryQueueApply)
{
    public int entryID;

    public static AddVisitorToEntryQueueApply Send(int entityID, int entryID)
    {
        var message = Queue();
        message.entityID = entityID;
        message.entryID = entryID;
        return message;
    }
}

/// <summary>The visitor's place in the line; 0 is the head.</summary>
public sealed class AddVisitorToEntryQueueReply()
    : EntityMessage<AddVisitorToEntryQueueReply>((int)GameMessageDefine.AddVisitorToEntryQueueReply)
{
    public int indexInQueue;

    public static AddVisitorToEntryQueueReply Send(int entityID, int indexInQueue)
    {
        var message = Queue();
        message.entityID = entityID;
        message.indexInQueue = indexInQueue;
        return message;
    }
}

/// <summary>The given visitor has checked in, and the booth's queue moves up.</summary>
public sealed class BroadcastForwardOneStepInQueue : EntityMessage<BroadcastForwardOneStepInQueue>
{
    public int entryID;

    public static BroadcastForwardOneStepInQueue Send(GameMessageDefine messageID, int entityID, int entryID)
    {
        var message = Queue((int)messageID);
        message.entityID = entityID;
        message.entryID = entryID;
        return message;
    }
}

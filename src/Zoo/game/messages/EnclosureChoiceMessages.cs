namespace Game.MessageCenter;

/// <summary>A visitor asks which enclosure to see next.</summary>
public sealed class VisitorGetRandomLittleZooApply()
    : EntityMessage<VisitorGetRandomLittleZooApply>((int)GameMessageDefine.VisitorGetRandomLittleZooApply)
{
    public bool isFirstApply;

    public static VisitorGetRandomLittleZooApply Send(int entityID, bool isFirstApply)
    {
        var message = Queue();
        message.entityID = entityID;
        message.isFirstApply = isFirstApply;
        return message;
    }
}

/// <summary>The next enclosure, unless the visitor has seen them all.</summary>
public sealed class VisitorGetRandomLittleZooReply()
    : EntityMessage<VisitorGetRandomLittleZooReply>((int)GameMessageDefine.VisitorGetRandomLittleZooReply)
{
    public bool result;
    public int groupID;
    public int littleZooID;
    public bool isCrossGroup;
    public readonly List<int> crossLittleZooIDs = [];

    public static VisitorGetRandomLittleZooReply Send(
        int entityID, bool result, int groupID, int littleZooID, bool isCrossGroup, List<int>? crossLittleZooIDs)
    {
        var message = Queue();
        message.entityID = entityID;
        message.result = result;
        message.groupID = groupID;
        message.littleZooID = littleZooID;
        message.isCrossGroup = isCrossGroup;
        message.crossLittleZooIDs.Clear();
        if (isCrossGroup && crossLittleZooIDs is not null)
            message.crossLittleZooIDs.AddRange(crossLittleZooIDs);
        return message;
    }
}

/// <summary>A visitor at an enclosure asks for a seat.</summary>
public sealed class VisitorGetVisitSeatApply() : EntityMessage<VisitorGetVisitSeatApply>((int)GameMessageDefine.VisitorGetVisitSeatApply)
{
    public int groupID;
    public int littleZooID;

    public static VisitorGetVisitSeatApply Send(int entityID, int groupID, int littleZooID)
    {
        var message = Queue();
        message.entityID = entityID;
        message.groupID = groupID;
        message.littleZooID = littleZooID;
        return message;
    }
}

/// <summary>The seat given, unless all are taken.</summary>
public sealed class VisitorGetVisitSeatReply() : EntityMessage<VisitorGetVisitSeatReply>((int)GameMessageDefine.VisitorGetVisitSeatReply)
{
    public bool result;
    public int littleZooID;
    public int idxOfQueue;

    public static VisitorGetVisitSeatReply Send(int entityID, bool result, int littleZooID, int idxOfQueue)
    {
        var message = Queue();
        message.entityID = entityID;
        message.result = result;
        message.littleZooID = littleZooID;
        message.idxOfQueue = idxOfQueue;
        return message;
    }
}

namespace Game.MessageCenter;

/// <summary>A visitor on its seat asks for its enclosure.</summary>
public sealed class LittleZooData() : EntityMessage<LittleZooData>((int)GameMessageDefine.LittleZooData)
{
    public int littleZooID;

    public static LittleZooData Send(int entityID, int littleZooID)
    {
        var message = Queue();
        message.entityID = entityID;
        message.littleZooID = littleZooID;
        return message;
    }
}

/// <summary>The live enclosure, by reference.</summary>
public sealed class LittleZooDataReply() : EntityMessage<LittleZooDataReply>((int)GameMessageDefine.LittleZooDataReply)
{
    public LittleZoo? littleZoo;

    public static LittleZooDataReply Send(int entityID, LittleZoo littleZoo)
    {
        var message = Queue();
        message.entityID = entityID;
        message.littleZoo = littleZoo;
        return message;
    }

    public override void OnDeathToPool() => littleZoo = null;
}

/// <summary>A visitor's visit countdown has run out.</summary>
public sealed class VisitorVisitCDFinshed() : EntityMessage<VisitorVisitCDFinshed>((int)GameMessageDefine.VisitorVisitCDFinshed)
{
    public int indexInVisitQueue;
    public int littleZooID;

    public static VisitorVisitCDFinshed Send(int entityID, int indexInVisitQueue, int littleZooID)
    {
        var message = Queue();
        message.entityID = entityID;
        message.indexInVisitQueue = indexInVisitQueue;
        message.littleZooID = littleZooID;
        return message;
    }
}

/// <summary>The seat is free again and the visit is paid.</summary>
public sealed class VisitorVisitCDFinshedReply()
    : EntityMessage<VisitorVisitCDFinshedReply>((int)GameMessageDefine.VisitorVisitCDFinshedReply)
{
    public int indexInVisitQueue;
    public int littleZooID;

    public static VisitorVisitCDFinshedReply Send(int entityID, int indexInVisitQueue, int littleZooID)
    {
        var message = Queue();
        message.entityID = entityID;
        message.indexInVisitQueue = indexInVisitQueue;
        message.littleZooID = littleZooID;
        return message;
    }
}

/*
 * Carries two exchanges between a visitor and its enclosure: LittleZooData is answered by
 * LittleZooDataReply, and VisitorVisitCDFinshed by VisitorVisitCDFinshedReply. The classes have
 * fixed ids and an entityID, by which a visitor can tell its own reply from that of another. Send
 * fills a pooled instance through Init and gives it to Queue. LittleZooDataReply also holds an
 * object reference, which it has to let go when it returns to the pool.
 */
using Vantro.MessageCenter;

namespace Game.MessageCenter;

/// <summary>A visitor on its seat asks for its enclosure.</summary>
public sealed class LittleZooData() : EntityMessage<LittleZooData>(ID), IFixedIdMessage
{
    public static int ID => (int)GameMessageDefine.LittleZooData;

    public int littleZooID;

    public static LittleZooData Send(int entityID, int littleZooID) => Queue(pool.New().Init(entityID, littleZooID));

    public LittleZooData Init(int entityID, int littleZooID)
    {
        (this.entityID, this.littleZooID) = (entityID, littleZooID);
        return this;
    }
}

/// <summary>The live enclosure, by reference.</summary>
public sealed class LittleZooDataReply() : EntityMessage<LittleZooDataReply>(ID), IFixedIdMessage
{
    public static int ID => (int)GameMessageDefine.LittleZooDataReply;

    /// <summary>
    /// Null before Init and again after OnDeathToPool, so a listener that needs the enclosure later
    /// should keep this reference, not the message.
    /// </summary>
    public LittleZoo? littleZoo;

    public static LittleZooDataReply Send(int entityID, LittleZoo littleZoo) => Queue(pool.New().Init(entityID, littleZoo));

    public LittleZooDataReply Init(int entityID, LittleZoo littleZoo)
    {
        (this.entityID, this.littleZoo) = (entityID, littleZoo);
        return this;
    }

    /// <summary>
    /// Without this, an idle message in the pool would keep the enclosure reachable after the zoo
    /// has dropped it.
    /// </summary>
    public override void OnDeathToPool() => littleZoo = null;
}

/// <summary>A visitor's visit countdown has run out.</summary>
public sealed class VisitorVisitCDFinshed() : EntityMessage<VisitorVisitCDFinshed>(ID), IFixedIdMessage
{
    public static int ID => (int)GameMessageDefine.VisitorVisitCDFinshed;

    public int indexInVisitQueue;
    public int littleZooID;

    /// <summary>
    /// Takes the seat's index before the enclosure's id, the same order as in the reply; all three
    /// arguments are int, so a swap goes unnoticed by the compiler.
    /// </summary>
    public static VisitorVisitCDFinshed Send(int entityID, int indexInVisitQueue, int littleZooID) =>
        Queue(pool.New().Init(entityID, indexInVisitQueue, littleZooID));

    public VisitorVisitCDFinshed Init(int entityID, int indexInVisitQueue, int littleZooID)
    {
        (this.entityID, this.indexInVisitQueue, this.littleZooID) = (entityID, indexInVisitQueue, littleZooID);
        return this;
    }
}

/// <summary>The seat is free again and the visit is paid.</summary>
public sealed class VisitorVisitCDFinshedReply() : EntityMessage<VisitorVisitCDFinshedReply>(ID), IFixedIdMessage
{
    public static int ID => (int)GameMessageDefine.VisitorVisitCDFinshedReply;

    public int indexInVisitQueue;
    public int littleZooID;

    public static VisitorVisitCDFinshedReply Send(int entityID, int indexInVisitQueue, int littleZooID) =>
        Queue(pool.New().Init(entityID, indexInVisitQueue, littleZooID));

    public VisitorVisitCDFinshedReply Init(int entityID, int indexInVisitQueue, int littleZooID)
    {
        (this.entityID, this.indexInVisitQueue, this.littleZooID) = (entityID, indexInVisitQueue, littleZooID);
        return this;
    }
}

/*
 * Carries the talk between visitors and entry booths: a visitor asks for its booth and gets it,
 * then reports the end of its check-in and is admitted. Each Send takes a message from the pool,
 * fills it through Init and queues it, and entityID ties a reply to the visitor that asked.
 */
using Vantro.MessageCenter;

namespace Game.MessageCenter;

/// <summary>The visitor at the head of a queue asks for its booth.</summary>
public sealed class GetEntryGateDataApply() : EntityMessage<GetEntryGateDataApply>(ID), IFixedIdMessage
{
    public static int ID => (int)GameMessageDefine.GetEntryGateDataApply;

    public int entryID;

    public static GetEntryGateDataApply Send(int entityID, int entryID) => Queue(pool.New().Init(entityID, entryID));

    /// <summary>
    /// Has to set every field, since a message from the pool may still hold the values of its last
    /// use.
    /// </summary>
    public GetEntryGateDataApply Init(int entityID, int entryID)
    {
        (this.entityID, this.entryID) = (entityID, entryID);
        return this;
    }
}

/// <summary>The live booth, by reference.</summary>
public sealed class GetEntryGateDataReply() : EntityMessage<GetEntryGateDataReply>(ID), IFixedIdMessage
{
    public static int ID => (int)GameMessageDefine.GetEntryGateDataReply;

    /// <summary>
    /// Null while the message lies in the pool. A receiver that needs the booth for longer must
    /// keep the reference itself.
    /// </summary>
    public EntryGate? entryGate;

    public static GetEntryGateDataReply Send(int entityID, EntryGate entryGate) => Queue(pool.New().Init(entityID, entryGate));

    public GetEntryGateDataReply Init(int entityID, EntryGate entryGate)
    {
        (this.entityID, this.entryGate) = (entityID, entryGate);
        return this;
    }

    /// <summary>
    /// Drops the reference, so that an idle message does not keep a booth of an unloaded zoo in
    /// memory.
    /// </summary>
    public override void OnDeathToPool() => entryGate = null;
}

/// <summary>A visitor's check-in countdown has run out.</summary>
public sealed class EntryGateCheckInCDFinshedApply() : EntityMessage<EntryGateCheckInCDFinshedApply>(ID), IFixedIdMessage
{
    public static int ID => (int)GameMessageDefine.EntryGateCheckInCDFinshedApply;

    public int entryID;

    public static EntryGateCheckInCDFinshedApply Send(int entityID, int entryID) => Queue(pool.New().Init(entityID, entryID));

    public EntryGateCheckInCDFinshedApply Init(int entityID, int entryID)
    {
        (this.entityID, this.entryID) = (entityID, entryID);
        return this;
    }
}

/// <summary>The visitor is admitted and its ticket is paid.</summary>
public sealed class EntryGateCheckInCDFinshedReply() : EntityMessage<EntryGateCheckInCDFinshedReply>(ID), IFixedIdMessage
{
    public static int ID => (int)GameMessageDefine.EntryGateCheckInCDFinshedReply;

    public static EntryGateCheckInCDFinshedReply Send(int entityID) => Queue(pool.New().Init(entityID));

    public EntryGateCheckInCDFinshedReply Init(int entityID)
    {
        this.entityID = entityID;
        return this;
    }
}

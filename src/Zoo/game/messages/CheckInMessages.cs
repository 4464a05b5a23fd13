using Vantro.MessageCenter;

namespace Game.MessageCenter;

/// <summary>The visitor at the head of a queue asks for its booth.</summary>
public sealed class GetEntryGateDataApply() : PooledMessage<GetEntryGateDataApply>((int)GameMessageDefine.GetEntryGateDataApply)
{
    public int entityID;
    public int entryID;

    public static GetEntryGateDataApply Send(int entityID, int entryID)
    {
        var message = Queue();
        message.entityID = entityID;
        message.entryID = entryID;
        return message;
    }
}

/// <summary>The live booth, by reference.</summary>
public sealed class GetEntryGateDataReply() : PooledMessage<GetEntryGateDataReply>((int)GameMessageDefine.GetEntryGateDataReply)
{
    public int entityID;
    public EntryGate? entryGate;

    public static GetEntryGateDataReply Send(int entityID, EntryGate entryGate)
    {
        var message = Queue();
        message.entityID = entityID;
        message.entryGate = entryGate;
        return message;
    }

    public override void OnDeathToPool() => entryGate = null;
}

/// <summary>A visitor's check-in countdown has run out.</summary>
public sealed class EntryGateCheckInCDFinshedApply()
    : PooledMessage<EntryGateCheckInCDFinshedApply>((int)GameMessageDefine.EntryGateCheckInCDFinshedApply)
{
    public int entityID;
    public int entryID;

    public static EntryGateCheckInCDFinshedApply Send(int entityID, int entryID)
    {
        var message = Queue();
        message.entityID = entityID;
        message.entryID = entryID;
        return message;
    }
}

/// <summary>The visitor is admitted and its ticket is paid.</summary>
public sealed class EntryGateCheckInCDFinshedReply()
    : PooledMessage<EntryGateCheckInCDFinshedReply>((int)GameMessageDefine.EntryGateCheckInCDFinshedReply)
{
    public int entityID;

    public static EntryGateCheckInCDFinshedReply Send(int entityID)
    {
        var message = Queue();
        message.entityID = entityID;
        return message;
    }
}

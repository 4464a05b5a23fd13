namespace Game.MessageCenter;

/// <summary>The visitor at the head of a queue asks for its booth.</summary>
public sealed class GetEntryGateDataApply() : EntityMessage<GetEntryGateDataApply>((int)GameMessageDefine.GetEntryGateDataApply)
{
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
public sealed class GetEntryGateDataReply() : EntityMessage<GetEntryGateDataReply>((int)GameMessageDefine.GetEntryGateDataReply)
{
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
    : EntityMessage<EntryGateCheckInCDFinshedApply>((int)GameMessageDefine.EntryGateCheckInCDFinshedApply)
{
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
    : EntityMessage<EntryGateCheckInCDFinshedReply>((int)GameMessageDefine.EntryGateCheckInCDFinshedReply)
{
    public static EntryGateCheckInCDFinshedReply Send(int entityID)
    {
        var message = Queue();
        message.entityID = entityID;
        return message;
    }
}

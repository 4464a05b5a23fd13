using Config;
using Game.GlobalData;
using Game.MessageCenter;

namespace Game;

/// <summary>The ticket booths: it keeps their queues and answers the visitors who pass through them.</summary>
public sealed partial class EntryGateModule(int orderID) : ListeningModule(orderID)
{
    const float MillisecondsPerMinute = 60_000;

    readonly OrderedDictionary<int, EntryGate> entryGates = [];
    readonly List<EntryGate> idleGates = [];

    public IReadOnlyList<EntryGate> EntryGates => entryGates.Values;

    static EntryGateSenceData Booths => GlobalDataManager.GetInstance().zooGameSceneData.entryGateSenceData;

    /// <summary>Puts the booth's countdown bar in its place, empty.</summary>
    public static Node GetVisitCDSceneObject(int idx) => WidgetsOf(idx).ShowCountdown(Booths.entryGatesVector[idx], fill: 0);

    /// <summary>Floats the price of a ticket up from the booth.</summary>
    public static Node GetFlutterTextSceneObject(int idx) => WidgetsOf(idx).ShowIncome(GetEntryPrice());

    public override void Init()
    {
        InitEntryData();
        base.Init();
    }

    public override void Release()
    {
        base.Release();
        foreach (var gate in entryGates.Values)
            gate.Release();
        entryGates.Clear();
    }

    protected override void Subscribe(Subscriptions messages) => messages
        .On<AddVisitorToEntryQueuePlaceHolderApply>(
            GameMessageDefine.AddVisitorToEntryQueuePlaceHolderApply, OnAddVisitorToEntryQueuePlaceHolderApply)
        .On<AddVisitorToEntryQueueApply>(GameMessageDefine.AddVisitorToEntryQueueApply, OnAddVisitorToEntryQueueApply)
        .On<GetEntryGateDataApply>(GameMessageDefine.GetEntryGateDataApply, OnGetEntryGateDataApply)
        .On<EntryGateCheckInCDFinshedApply>(GameMessageDefine.EntryGateCheckInCDFinshedApply, OnEntryGateCheckInCDFinshedApply)
        .On<SetDetailValueOfPlayerData>(
            GameMessageDefine.BroadcastEntryGatePureLevelOfPlayerData, OnBroadcastEntryGatePureLevelOfPlayerData)
        .On(GameMessageDefine.BroadcastEntryGateNumOfPlayerData, OnBroadcastEntryGateNumOfPlayerData);

    static SceneUIArray WidgetsOf(int entryID) => GlobalDataManager.GetInstance().littleSceneUI.OfBooth(entryID);

    static int CheckInMS(int entryID, int level) => (int)(MillisecondsPerMinute / GetCheckinSpeed(entryID, level));

    /// <summary>Shows the free places on the booth's counter.</summary>
    static void AlterValue(EntryGate gate) =>
        Digits.Show(Booths.EntrySubscriptGB[gate.entryID].Require("damen_shoufei/gewei"), gate.maxNumOfQueue - gate.numOfQueue);

    /// <summary>Gives every owned booth that lacks one its queue.</summary>
    void InitEntryData()
    {
        foreach (var booth in PlayerZoo.Current.entryGateList.Where(booth => !entryGates.ContainsKey(booth.entryID)))
        {
            var (id, row) = (booth.entryID, ticketConfig.Row(booth.entryID));
            entryGates.Add(id, new EntryGate(id, booth.level, CheckInMS(id, booth.level), row.touristwalkinto, row.maxnumofperqueue));
        }
    }

    void OnAddVisitorToEntryQueuePlaceHolderApply(AddVisitorToEntryQueuePlaceHolderApply request)
    {
        idleGates.Clear();
        foreach (var candidate in entryGates.Values)
        {
            if (!candidate.IsQueueFull())
                idleGates.Add(candidate);
        }

        bool hasRoom = idleGates.Count > 0;
        var gate = hasRoom ? Dice.Shared.Pick(idleGates) : EntryGates[^1];
        if (hasRoom)
            gate.AddVisitorPlaceHolder(request.entityID);
        AddVisitorToEntryQueuePlaceHolderReply.Send(hasRoom, request.entityID, hasRoom ? gate.pathName : null, gate.entryID);
        AlterValue(gate);
    }

    void OnAddVisitorToEntryQueueApply(AddVisitorToEntryQueueApply request)
    {
        var gate = entryGates[request.entryID];
        AddVisitorToEntryQueueReply.Send(request.entityID, gate.AddVisitorToQueue(request.entityID));
        AlterValue(gate);
    }

    void OnGetEntryGateDataApply(GetEntryGateDataApply request) =>
        GetEntryGateDataReply.Send(request.entityID, entryGates[request.entryID]);

    void OnEntryGateCheckInCDFinshedApply(EntryGateCheckInCDFinshedApply request)
    {
        var gate = entryGates[request.entryID];
        gate.RemoveVisitorFromQueue(request.entityID);
        EntryGateCheckInCDFinshedReply.Send(request.entityID);
        BroadcastForwardOneStepInQueue.Send(GameMessageDefine.BroadcastForwardOneStepInEntryGateQueue, request.entityID, gate.entryID);
        AlterValue(gate);
    }

    void OnBroadcastEntryGatePureLevelOfPlayerData(SetDetailValueOfPlayerData upgrade)
    {
        if (!entryGates.TryGetValue(upgrade.detailVal, out var gate))
            throw new KeyNotFoundException($"入口升级异常{upgrade.detailVal}");
        gate.level += upgrade.deltaVal;
        gate.checkInCDVal = CheckInMS(gate.entryID, gate.level);
    }

    void OnBroadcastEntryGateNumOfPlayerData()
    {
        int known = entryGates.Count;
        InitEntryData();
        foreach (var gate in EntryGates.Skip(known))
        {
            Booths.ShowOpen(gate.entryID);
            AlterValue(gate);
        }
    }
}

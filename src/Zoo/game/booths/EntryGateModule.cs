/*
 * Builds one EntryGate per owned booth from the saved game and serves visitors through messages. A
 * visitor first asks for a place and gets a path or a refusal, then joins the queue of the booth
 * it was given, and is taken out when its check-in countdown ends, at which point the others are
 * told to move up. Handlers that change a queue finish by redrawing that booth's counter. The
 * queues stand in the order of the saved booth list, and both the building of new ones and the
 * handling of a newly hired booth depend on that.
 */
using Config;
using Game.GlobalData;
using Game.MessageCenter;

namespace Game;

/// <summary>The ticket booths: it keeps their queues and answers the visitors who pass through them.</summary>
public sealed partial class EntryGateModule(int orderID) : ListeningModule(orderID)
{
    const float MillisecondsPerMinute = 60_000;

    /// <summary>Whether visitors spread over the booths; otherwise each joins the first queue that has room.</summary>
    public bool isRandomEntry = true;

    /// <summary>
    /// Keyed by booth ID but kept in the order of the saved list, so the count doubles as the index
    /// of the next saved booth to add.
    /// </summary>
    readonly OrderedDictionary<int, EntryGate> entryGates = [];
    /// <summary>
    /// Scratch list for a single request, kept as a field so that it is not allocated for each
    /// visitor. It means nothing between requests.
    /// </summary>
    readonly List<EntryGate> idleGates = [];

    public IReadOnlyList<EntryGate> EntryGates => entryGates.Values;

    static int entryNum => PlayerZoo.Current.entryGateList.Count;

    static LittleSceneUI Widgets => GlobalDataManager.GetInstance().littleSceneUI;

    static EntryGateSenceData Booths => GlobalDataManager.GetInstance().zooGameSceneData.entryGateSenceData;

    /// <summary>Puts the booth's countdown bar in its place, empty.</summary>
    public static Node GetVisitCDSceneObject(int idx) =>
        SceneWidgets.ShowCountdown(Widgets.GetEntryUISceneSceneObject(idx, SceneWidgets.CountdownID), Booths.entryGatesVector[idx], 0);

    /// <summary>Floats the price of a ticket up from the booth.</summary>
    public static Node GetFlutterTextSceneObject(int idx) =>
        SceneWidgets.ShowIncome(Widgets.GetEntryUISceneSceneObject(idx, SceneWidgets.IncomeID), GetEntryPrice());

    public override void Init()
    {
        // The queues are built before the base class initialises, so they exist by the time it has
        // finished.
        InitEntryData();
        base.Init();
    }

    public override void Release()
    {
        base.Release();
        foreach (var gate in entryGates.Values)
            gate.Release();
        // InitEntryData resumes from the count, so queues left here would pass for known booths at
        // a later Init and not be built again.
        entryGates.Clear();
    }

    /// <summary>
    /// The message about the number of booths carries no data: its handler counts the saved list
    /// again, so the new booth must already be in that list when the message is sent.
    /// </summary>
    protected override void Subscribe(Subscriptions messages) => messages
        .On<AddVisitorToEntryQueuePlaceHolderApply>(OnAddVisitorToEntryQueuePlaceHolderApply)
        .On<AddVisitorToEntryQueueApply>(OnAddVisitorToEntryQueueApply)
        .On<GetEntryGateDataApply>(OnGetEntryGateDataApply)
        .On<EntryGateCheckInCDFinshedApply>(OnEntryGateCheckInCDFinshedApply)
        .On<SetDetailValueOfPlayerData>(
            GameMessageDefine.BroadcastEntryGatePureLevelOfPlayerData, OnBroadcastEntryGatePureLevelOfPlayerData)
        .On(GameMessageDefine.BroadcastEntryGateNumOfPlayerData, OnBroadcastEntryGateNumOfPlayerData);

    /// <summary>
    /// Turns a rate into a duration, dropping fractions of a millisecond. With a speedbase of 5,
    /// level 10 gives 6 visitors a minute and so 10000 ms; level 20 gives 7 a minute and 8571 ms.
    /// </summary>
    static int CheckInMS(int entryID, int level) => (int)(MillisecondsPerMinute / GetCheckinSpeed(entryID, level));

    /// <summary>Shows the free places on the booth's counter.</summary>
    void AlterValue(int entryID)
    {
        var gate = entryGates[entryID];
        Digits.Show(Booths.EntrySubscriptGB[entryID].Require("damen_shoufei/gewei"), gate.maxNumOfQueue - gate.numOfQueue);
    }

    /// <summary>Takes a newly hired booth's barrier away.</summary>
    void HideExitGateForbidSceneObject(int entryID)
    {
        Booths.ShowOpen(entryID);
        AlterValue(entryID);
    }

    /// <summary>Gives every owned booth that lacks one its queue. Booths are only ever added, at the end of the saved list.</summary>
    void InitEntryData()
    {
        while (entryGates.Count < entryNum)
        {
            // With two queues known and three booths saved, this reads index 2, the first one
            // without a queue. A booth ID that occurs twice in the saved list would make Add
            // throw.
            var booth = PlayerZoo.Current.entryGateList[entryGates.Count];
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

        // With all queues full the visitor is refused without a path, but the reply still names a
        // booth, the last one. This needs at least one owned booth.
        if (idleGates.Count == 0)
        {
            int lastID = EntryGates[^1].entryID;
            AddVisitorToEntryQueuePlaceHolderReply.Send(false, request.entityID, pathName: null, lastID);
            AlterValue(lastID);
            return;
        }

        // The list keeps the saved order, so without random entry the earliest booth with room
        // wins.
        var gate = isRandomEntry ? Dice.Shared.Pick(idleGates) : idleGates[0];
        gate.AddVisitorPlaceHolder(request.entityID);
        AddVisitorToEntryQueuePlaceHolderReply.Send(true, request.entityID, gate.pathName, gate.entryID);
        AlterValue(gate.entryID);
    }

    void OnAddVisitorToEntryQueueApply(AddVisitorToEntryQueueApply request)
    {
        var gate = entryGates[request.entryID];
        AddVisitorToEntryQueueReply.Send(request.entityID, gate.AddVisitorToQueue(request.entityID));
        AlterValue(gate.entryID);
    }

    void OnGetEntryGateDataApply(GetEntryGateDataApply request) =>
        GetEntryGateDataReply.Send(request.entityID, entryGates[request.entryID]);

    void OnEntryGateCheckInCDFinshedApply(EntryGateCheckInCDFinshedApply request)
    {
        // The visitor leaves the queue before the two messages go out, so whoever handles them
        // finds the queue already without it.
        var gate = entryGates[request.entryID];
        gate.RemoveVisitorFromQueue(request.entityID);
        EntryGateCheckInCDFinshedReply.Send(request.entityID);
        BroadcastForwardOneStepInQueue.Send(GameMessageDefine.BroadcastForwardOneStepInEntryGateQueue, request.entityID, gate.entryID);
        AlterValue(gate.entryID);
    }

    void OnBroadcastEntryGatePureLevelOfPlayerData(SetDetailValueOfPlayerData upgrade)
    {
        if (!entryGates.TryGetValue(upgrade.detailVal, out var gate))
            throw new KeyNotFoundException($"入口升级异常{upgrade.detailVal}");
        // The level must change first, since the new check-in time is worked out from it.
        gate.level += upgrade.deltaVal;
        gate.checkInCDVal = CheckInMS(gate.entryID, gate.level);
    }

    void OnBroadcastEntryGateNumOfPlayerData()
    {
        // Counted before the new queues are added. As those go to the end, skipping this many
        // leaves just the new booths; if none were added, the loop does nothing.
        int known = entryGates.Count;
        InitEntryData();
        foreach (var gate in EntryGates.Skip(known))
            HideExitGateForbidSceneObject(gate.entryID);
    }
}

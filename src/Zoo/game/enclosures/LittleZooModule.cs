/*
 * Answers visitors' requests inside the enclosures and keeps a live LittleZoo for each enclosure
 * entered in littleZooMap. Init fills the map from the player's open enclosures, and a broadcast
 * of a new seat or rate level runs ModifyLittleZooMap again. A visit goes through three requests
 * in turn: the choice of an enclosure, made by the picker, then a seat, then the end of the
 * countdown, which frees the seat. Replies go out as messages carrying the visitor's entityID.
 * Tick drives only the flag over the next enclosure to open.
 */
using Config;
using Game.GlobalData;
using Game.MessageCenter;
using Vantro;

namespace Game;

/// <summary>
/// The enclosures: it sends visitors from one to the next, gives out the seats, and keeps the scene in step with upgrades.
/// </summary>
public sealed partial class LittleZooModule(int orderID) : ListeningModule(orderID)
{
    /// <summary>
    /// Keyed by littleZooID. The handlers treat a missing id as an error and throw, so an enclosure
    /// must be entered here before a visitor is sent to it.
    /// </summary>
    readonly Dictionary<int, LittleZoo> littleZooMap = [];
    readonly NextEnclosurePicker picker = new();
    readonly NewEnclosureFlag flag = new();

    /// <summary>The open enclosures.</summary>
    public IReadOnlyCollection<LittleZoo> LittleZoos => littleZooMap.Values;

    static globalConfig Settings => globalConfig.getInstace();

    static GlobalDataManager Data => GlobalDataManager.GetInstance();

    /// <summary>Puts the seat's countdown bar over the visitor at <paramref name="position"/>.</summary>
    public static Node GetVisitCDSceneObject(int littleZooID, Vector3 position, int idx) => SceneWidgets.ShowCountdown(
        Data.littleSceneUI.GetLittleZooVisitSeatSceneObject(littleZooID, idx, SceneWidgets.CountdownID),
        position + new Vector3(Settings.CdTimeOffset_x, Settings.CdTimeOffset_y, Settings.CdTimeOffset_z),
        fill: 1);

    /// <summary>Floats the price of a visit up from the seat.</summary>
    public static Node GetFlutterTextSceneObject(int littleZooID, int idx) => SceneWidgets.ShowIncome(
        Data.littleSceneUI.GetLittleZooVisitSeatSceneObject(littleZooID, idx, SceneWidgets.IncomeID),
        GetLittleZooPrice(littleZooID, Data.playerData.GetLittleZooModuleData(littleZooID).littleZooTicketsLevel));

    public override void Init()
    {
        // The map is filled before base.Init(), so whatever that sets going already finds the open
        // enclosures.
        InitLittleZooData();
        base.Init();
    }

    public override void Release()
    {
        base.Release();
        // The loop needs the map's values, so the map is cleared only after each enclosure has
        // been released.
        foreach (var littleZoo in littleZooMap.Values)
            littleZoo.Realse();
        littleZooMap.Clear();
    }

    public override void Tick(int deltaTimeMS)
    {
        // Time that passes while the module may not run is not handed to the flag, so it does not
        // count towards the next refresh.
        if (CouldRun())
            flag.Tick(deltaTimeMS);
    }

    /// <summary>
    /// The three level broadcasts share one message type, so each is also told apart by its
    /// GameMessageDefine id. The other messages are known by their type alone.
    /// </summary>
    protected override void Subscribe(Subscriptions messages) => messages
        .On<LittleZooData>(OnLittleZooData)
        .On<VisitorVisitCDFinshed>(OnVisitorVisitCDFinshed)
        .On<BroadcastOpenNewLittleZoo>(OnBroadcastOpenNewLittleZoo)
        .On<BroadcastDetailValueOfPlayerData>(
            GameMessageDefine.BroadcastLittleZooTicketsLevelPlayerData, OnBroadcastLittleZooTicketsLevelPlayerData)
        .On<BroadcastDetailValueOfPlayerData>(
            GameMessageDefine.BroadcastLittleZooVisitorLocationLevelOfPlayerData, OnBroadcastLittleZooVisitorLocationLevelOfPlayerData)
        .On<BroadcastDetailValueOfPlayerData>(
            GameMessageDefine.BroadcastLittleZooEnterVisitorSpawnLevelOfPlayerData, OnBroadcastLittleZooEnterVisitorSpawnLevelOfPlayerData)
        .On<VisitorGetRandomLittleZooApply>(OnVisitorGetRandomLittleZooApply)
        .On<VisitorGetVisitSeatApply>(OnVisitorGetVisitSeatApply);

    /// <summary>
    /// The seat number indexes both lists, so they must run parallel, with one entry for each seat.
    /// </summary>
    static void PlayEffect(LittleZooBuildinPos places, int seat) =>
        CoinEffect.Play(places.visitCoinSpList[seat], places.visitPosList[seat], Settings.LittleZooCoinEffectOffsetY);

    void InitLittleZooData()
    {
        foreach (var enclosure in PlayerZoo.Current.littleZooModuleDatas.Where(enclosure => enclosure.IsOpen))
            ModifyLittleZooMap(enclosure.littleZooID);
    }

    /// <summary>Brings an enclosure's seats and visit length up to its saved levels.</summary>
    void ModifyLittleZooMap(int littleZooID)
    {
        var levels = Data.playerData.GetLittleZooModuleData(littleZooID);
        int seats = OpenVisitPosNumber(littleZooID, levels.littleZooVisitorSeatLevel);
        // Despite the method's name, the value is used as a rate of visits per minute. A rate of 4
        // gives 60 / 4 * 1000 = 15000 ms for a visit.
        float visitsPerMinute = GetVisitDurationMS(littleZooID, levels.littleZooEnterVisitorSpawnLevel);
        int visitMS = (int)(60f / visitsPerMinute * 1000f);
        if (littleZooMap.TryGetValue(littleZooID, out var littleZoo))
        {
            // A known enclosure is changed in place rather than replaced, so the same LittleZoo
            // goes on with the state it holds.
            littleZoo.visitCDValue = visitMS;
            littleZoo.GrowTo(seats);
        }
        else
        {
            littleZooMap.Add(littleZooID, new LittleZoo(littleZooID, LittleZoo.PositionsOf(littleZooID), visitMS, seats, seats));
        }
    }

    /// <summary>
    /// detailVal is used as the enclosure's id, not as the new level. The levels are read back from
    /// the player data, so they must be stored there before the broadcast is handled.
    /// </summary>
    void OnBroadcastLittleZooVisitorLocationLevelOfPlayerData(BroadcastDetailValueOfPlayerData seatLevel) =>
        ModifyLittleZooMap(seatLevel.detailVal);

    void OnBroadcastLittleZooEnterVisitorSpawnLevelOfPlayerData(BroadcastDetailValueOfPlayerData rateLevel) =>
        ModifyLittleZooMap(rateLevel.detailVal);

    void OnVisitorGetRandomLittleZooApply(VisitorGetRandomLittleZooApply request)
    {
        var visitor = EntityManager.GetInstance().GetEntityMovable(request.entityID) as EntityVisitor
            ?? throw new KeyNotFoundException($"Entity {request.entityID} is not a visitor.");
        // A first request starts at the lowest entry of sortedGroupID, since the visitor has no
        // group to go on from. Later ones start from the group it is staying in.
        int fromGroupID = request.isFirstApply ? Data.logicTableGroup.sortedGroupID[0] : visitor.stayGroupID;
        // The picker may move on to later groups, so the groupID it returns can differ from
        // fromGroupID. Null becomes Const.Invalid_Int for both ids and a false result.
        var choice = picker.Pick(visitor, fromGroupID);
        var (groupID, littleZooID) = choice ?? (Const.Invalid_Int, Const.Invalid_Int);
        if (choice is not null)
            EntityVisitor.RecordVisitedLittleZoo(visitor, groupID, littleZooID);
        VisitorGetRandomLittleZooReply.Send(request.entityID, choice is not null, groupID, littleZooID, isCrossGroup: false, null);
    }

    void OnVisitorGetVisitSeatApply(VisitorGetVisitSeatApply request)
    {
        // The indexer throws for an enclosure that is not in the map. Only a full enclosure gets
        // the polite refusal below.
        var littleZoo = littleZooMap[request.littleZooID];
        if (littleZoo.IsFreeVisitQueue(out int seat))
            VisitorGetVisitSeatReply.Send(
                request.entityID, true, request.littleZooID, littleZoo.AddVisitorToVisitQueue(request.entityID, seat));
        else
            VisitorGetVisitSeatReply.Send(request.entityID, false, Const.Invalid_Int, Const.Invalid_Int);
    }

    void OnLittleZooData(LittleZooData request) => LittleZooDataReply.Send(
        request.entityID,
        littleZooMap.GetValueOrDefault(request.littleZooID) ?? throw new KeyNotFoundException($"没找到动物栏信息 {request.littleZooID}"));

    void OnVisitorVisitCDFinshed(VisitorVisitCDFinshed visit)
    {
        if (!littleZooMap.TryGetValue(visit.littleZooID, out var littleZoo))
            throw new KeyNotFoundException($"查不到LittleZoo {visit.littleZooID}");
        // The seat is freed before the reply goes out. Its number comes from the message, so the
        // reply and the coin effect can still use it afterwards.
        littleZoo.RemoveVisitorFromVisitQueue(visit.entityID);
        VisitorVisitCDFinshedReply.Send(visit.entityID, visit.indexInVisitQueue, visit.littleZooID);
        PlayEffect(littleZoo.buildinPos, visit.indexInVisitQueue);
    }
}

/*
 * Holds a visitor at its booth for the check-in countdown, then walks it into the zoo. OnEnter
 * requests the booth's data, and the reply starts the countdown that Tick advances. When that runs
 * out, Tick shows the coin effect and reports the end, and the reply to the report starts the
 * walk. Arrival then sets the flag that the change to ChoseLittleZoo waits for.
 */
using Game.MessageCenter;
using Game.Path.StraightLine;
using Vantro;

namespace Game;

/// <summary>Checks in at the head of the queue, and walks through to where the zoo's paths begin.</summary>
public sealed class StateVisitorStayFirstPosInEntryQueue : StateVisitor
{
    const int maxUpdateUIDuration = 100;

    readonly VisitorCountdown checkInCD;
    bool isRecvCDVal, isSendCDFinshed, isToVisitorStateChoseLittleZoo;

    public StateVisitorStayFirstPosInEntryQueue(FSMMachineVisitor machine) : base(VisitorState.StayFirstPosInEntryQueue, machine)
    {
        checkInCD = new VisitorCountdown(() => EntryGateModule.GetVisitCDSceneObject(Visitor.zooEntryID), maxUpdateUIDuration);
        OnReply<GetEntryGateDataReply>(OnEntryGateData);
        OnReply<EntryGateCheckInCDFinshedReply>(_ => WalkIn());
        OnArrival(OnArrived);
        LeaveFor(VisitorState.ChoseLittleZoo, () => isToVisitorStateChoseLittleZoo);
    }

    public override void Tick(int deltaTimeMS)
    {
        // Counts only between the data reply and the end of the countdown; isSendCDFinshed keeps
        // the coins and the report to once a stay.
        if (!isRecvCDVal || isSendCDFinshed || !checkInCD.Tick(deltaTimeMS))
            return;

        int booth = Visitor.zooEntryID;
        var booths = Data.zooGameSceneData.entryGateSenceData;
        EntryGateModule.GetFlutterTextSceneObject(booth);
        CoinEffect.Play(booths.entryCoinSpList[booth], booths.entryGatesVector[booth], Settings.TicketEffectOffsetY);
        EntryGateCheckInCDFinshedApply.Send(Visitor.entityID, booth);
        isSendCDFinshed = true;
        TutorialCues.VisitorCheckedIn();
    }

    public override void Leave()
    {
        checkInCD.Stop();
        base.Leave();
    }

    protected override void OnEnter()
    {
        // Cleared before the request goes out, or flags from an earlier stay could start the count
        // or the departure too soon.
        isRecvCDVal = isSendCDFinshed = isToVisitorStateChoseLittleZoo = false;
        Visitor.PlayActionAnim(Settings.VisitorIdle);
        TutorialCues.VisitorReachedBooth();
        GetEntryGateDataApply.Send(Visitor.entityID, Visitor.zooEntryID);
    }

    void OnEntryGateData(GetEntryGateDataReply reply)
    {
        // A reply without booth data throws here, before the flag is set, so Tick never counts
        // from it.
        ArgumentNullException.ThrowIfNull(reply.entryGate);
        checkInCD.Start(reply.entryGate.checkInCDVal, Data.playerData.playerZoo.buffEntryGateCDVal);
        isRecvCDVal = true;
    }

    void WalkIn()
    {
        Visitor.indexInZooEntryQueue = Const.Invalid_Int;
        Visitor.PlayActionAnim(Settings.VisitorWalk);
        // Two points: 11 units along SceneForward, so from x = 50 to x = 39, then the start of the
        // zoo's first path.
        Visitor.WalkTo(
            Visitor.position + Data.SceneForward * Settings.ZooFirstPosOffset,
            PathManager.GetInstance().RequirePath(Settings.FirstPathOfZoo)[0]);
    }

    void OnArrived()
    {
        (Visitor.stayBuildingID, Visitor.stayGroupID) = (EntranceID, Data.logicTableGroup.sortedGroupID[0]);
        // Set after the building and group, so both are in place before the leave condition holds.
        isToVisitorStateChoseLittleZoo = true;
    }
}

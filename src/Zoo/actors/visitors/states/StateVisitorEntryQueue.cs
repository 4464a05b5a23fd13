/*
 * Requests a place in the queue of booth zooEntryID and walks to it. Broadcasts that somebody
 * checked in only raise numOfZooEntryQueueForwardOne; Tick spends that count, one walk at a time.
 * stepOfToFirstPos holds the places still ahead, and when an arrival finds it at 0 the visitor
 * goes on to StayFirstPosInEntryQueue.
 */
using Config;
using Game.MessageCenter;
using Vantro;

namespace Game;

/// <summary>Takes a place in the booth's queue, and moves up a step each time somebody checks in.</summary>
public sealed class StateVisitorEntryQueue : StateVisitor
{
    const float PlaceSpacing = 1;

    bool isToStayFirstPosInEntryQueue, isArrivedOrgPosOfQueue;
    int stepOfToFirstPos;

    public StateVisitorEntryQueue(FSMMachineVisitor machine) : base(VisitorState.EntryQueue, machine)
    {
        OnReply<AddVisitorToEntryQueueReply>(OnPlace);
        OnArrival(OnArrived);
        Handlers.On<BroadcastForwardOneStepInQueue>(GameMessageDefine.BroadcastForwardOneStepInEntryGateQueue, OnForwardOneStep);
        LeaveFor(VisitorState.StayFirstPosInEntryQueue, () => isToStayFirstPosInEntryQueue);
    }

    public override void Tick(int deltaTimeMS)
    {
        // Steps wait while the visitor is still walking, so two quick check-ins become two walks
        // of PlaceSpacing and none is lost.
        if (!isArrivedOrgPosOfQueue || Visitor.followPath.IsRunning() || Visitor.numOfZooEntryQueueForwardOne < 1)
            return;
        Visitor.numOfZooEntryQueueForwardOne--;
        stepOfToFirstPos--;
        WalkForward(PlaceSpacing);
    }

    protected override void OnEnter()
    {
        isToStayFirstPosInEntryQueue = isArrivedOrgPosOfQueue = false;
        // While Invalid_Int stands here no place has been given, and OnForwardOneStep ignores
        // broadcasts.
        Visitor.indexInZooEntryQueue = Const.Invalid_Int;
        AddVisitorToEntryQueueApply.Send(Visitor.entityID, Visitor.zooEntryID);
    }

    void OnPlace(AddVisitorToEntryQueueReply reply)
    {
        if (reply.indexInQueue < 0)
            throw new InvalidOperationException($"{Visitor.entityID} 初始排队位异常{reply.indexInQueue}");
        Visitor.indexInZooEntryQueue = stepOfToFirstPos = reply.indexInQueue;
        // The head, place 0, lies farthest in: with maxnumofperqueue at 8, place 3 walks 5
        // spacings past the offset and place 0 walks 8.
        int placesBehind = ticketConfig.Row(Visitor.zooEntryID).maxnumofperqueue - stepOfToFirstPos;
        WalkForward(Settings.EntryQueueFirstPosOffset + placesBehind * PlaceSpacing);
    }

    void OnForwardOneStep(BroadcastForwardOneStepInQueue step)
    {
        // A step announced before the place was given is already counted in that place.
        bool hasPlace = Visitor.indexInZooEntryQueue != Const.Invalid_Int;
        if (hasPlace && step.entryID == Visitor.zooEntryID && step.entityID != Visitor.entityID)
            Visitor.numOfZooEntryQueueForwardOne++;
    }

    void OnArrived()
    {
        Visitor.PlayActionAnim(Settings.VisitorIdle);
        isArrivedOrgPosOfQueue = true;
        // Runs after the first walk and after each step alike.
        isToStayFirstPosInEntryQueue = stepOfToFirstPos == 0;
    }

    void WalkForward(float distance)
    {
        Visitor.PlayActionAnim(Settings.VisitorWalk);
        Visitor.WalkTo(Settings.ZooVisitorQueueSpeed, Visitor.position + Data.SceneForward * distance);
    }
}

/*
 * Requests a seat at the enclosure in Visitor.stayBuildingID, which ChoseLittleZoo sets on
 * arrival. A refusal leads back to ChoseLittleZoo; a seat is noted on the visitor and walked to,
 * and arrival leads to StayVisitSeat.
 */
using Game.MessageCenter;

namespace Game;

/// <summary>Asks for a seat and walks to it. With every seat taken the visitor moves on to another enclosure.</summary>
public sealed class StateVisitorEnterLittleZooApply : StateVisitor
{
    bool isToStateChoseLittleZoo, isToStateStayVisitSeat;

    public StateVisitorEnterLittleZooApply(FSMMachineVisitor machine) : base(VisitorState.EnterLittleZooApply, machine)
    {
        OnReply<VisitorGetVisitSeatReply>(OnSeat);
        OnArrival(OnArrived);
        LeaveFor(VisitorState.ChoseLittleZoo, () => isToStateChoseLittleZoo);
        LeaveFor(VisitorState.StayVisitSeat, () => isToStateStayVisitSeat);
    }

    protected override void OnEnter()
    {
        // The same state object serves each visit, so a flag left up would end the next one at
        // once.
        isToStateChoseLittleZoo = isToStateStayVisitSeat = false;
        VisitorGetVisitSeatApply.Send(Visitor.entityID, groupID: 0, Visitor.stayBuildingID);
    }

    void OnSeat(VisitorGetVisitSeatReply reply)
    {
        if (!reply.result)
        {
            isToStateChoseLittleZoo = true;
            return;
        }
        Visitor.indexInVisitQueue = reply.idxOfQueue;
        Visitor.WalkTo(LittleZoo.PositionsOf(reply.littleZooID).visitPosList[reply.idxOfQueue]);
    }

    void OnArrived()
    {
        Visitor.forward = Data.SceneForward;
        isToStateStayVisitSeat = true;
    }
}

/*
 * Sends a request for an enclosure on entry and acts on the reply in OnChoice. A refusal raises a
 * flag that leads home; a choice starts one or two walks, told apart in OnArrived by
 * isArrivedStartOfPath. The last arrival records the enclosure on the visitor and opens the way to
 * asking for a seat.
 */
using Game.MessageCenter;

namespace Game;

/// <summary>Asks which enclosure to see next, and walks there.</summary>
public sealed class StateVisitorChoseLittleZoo : StateVisitor
{
    bool isArrivedStartOfPath, isArrivedLittleZoo, isToStateVisitorLeaveNonLittleZoo, isToStateVisitorLeaveFromZooEntry;
    string pathOfGotoLittleZoo = "";

    /// <summary>Where the visitor is going; they become its own when it gets there.</summary>
    int stayBuildingID, stayGroupID;

    public StateVisitorChoseLittleZoo(FSMMachineVisitor machine) : base(VisitorState.ChoseLittleZoo, machine)
    {
        OnReply<VisitorGetRandomLittleZooReply>(OnChoice);
        OnArrival(OnArrived);
        LeaveFor(VisitorState.EnterLittleZooApply, () => isToEnterLittleZooApply);
        LeaveFor(VisitorState.LeaveNonLittleZoo, () => isToStateVisitorLeaveNonLittleZoo);
        LeaveFor(VisitorState.LeaveFromZooEntry, () => isToStateVisitorLeaveFromZooEntry);
    }

    bool isToEnterLittleZooApply => isArrivedLittleZoo;

    bool IsFirstApply => preStateName == (int)VisitorState.StayFirstPosInEntryQueue;

    protected override void OnEnter()
    {
        isArrivedLittleZoo = isToStateVisitorLeaveNonLittleZoo = isToStateVisitorLeaveFromZooEntry = false;
        // Coming from the head of the queue the visitor needs no walk to the path's start; from an
        // enclosure it must walk there first.
        isArrivedStartOfPath = IsFirstApply;
        VisitorGetRandomLittleZooApply.Send(Visitor.entityID, IsFirstApply);
    }

    void OnChoice(VisitorGetRandomLittleZooReply reply)
    {
        if (!reply.result)
        {
            // On the first request it goes straight to LeaveFromZooEntry, later by way of
            // LeaveNonLittleZoo.
            isToStateVisitorLeaveFromZooEntry = IsFirstApply;
            isToStateVisitorLeaveNonLittleZoo = !IsFirstApply;
            return;
        }

        (stayBuildingID, stayGroupID) = (reply.littleZooID, reply.groupID);
        // The path starts at the visitor's own stayBuildingID, so that must keep the old building
        // until the walk is done. A pair without a path throws.
        pathOfGotoLittleZoo = EntityVisitor.GetPath(Visitor.stayBuildingID, stayBuildingID)
            ?? throw new KeyNotFoundException($"{Visitor.entityID}没有找到路{Visitor.stayBuildingID} -> {stayBuildingID} !!!!!!!!!!");
        if (isArrivedStartOfPath)
            EntityVisitor.GodownPath(Visitor, pathOfGotoLittleZoo);
        else
            EntityVisitor.GotoStartOfPath(Visitor, pathOfGotoLittleZoo);
    }

    void OnArrived()
    {
        if (isArrivedStartOfPath)
        {
            (Visitor.stayBuildingID, Visitor.stayGroupID) = (stayBuildingID, stayGroupID);
            isArrivedLittleZoo = true;
            return;
        }
        isArrivedStartOfPath = true;
        EntityVisitor.GodownPath(Visitor, pathOfGotoLittleZoo);
    }
}

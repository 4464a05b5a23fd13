/*
 * Places the visitor at the start of a path that suits its FuncType and walks it to the observing
 * point. The first arrival requests a place; OnPlaceHolder then either sends it on to the booth's
 * queue or turns it away. The second arrival, told apart by isArrivedObservePos, leads to
 * EntryQueue.
 */
using Game.MessageCenter;
using Game.Path.StraightLine;

namespace Game;

/// <summary>Walks to where the booths can be seen, asks for a place, and goes on to that booth's queue.</summary>
public sealed class StateVisitorGotoZooEntry : StateVisitor
{
    bool isArrivedObservePos, isToVisitorStateEntryQueue, isToVisitorStateLeaveZooEntryQueueFull;

    public StateVisitorGotoZooEntry(FSMMachineVisitor machine) : base(VisitorState.GotoZooEntry, machine)
    {
        OnReply<AddVisitorToEntryQueuePlaceHolderReply>(OnPlaceHolder);
        OnArrival(OnArrived);
        LeaveFor(VisitorState.EntryQueue, () => isToVisitorStateEntryQueue);
        LeaveFor(VisitorState.LeaveZooEntryQueueFull, () => isToVisitorStateLeaveZooEntryQueueFull);
    }

    protected override void OnEnter()
    {
        isArrivedObservePos = isToVisitorStateEntryQueue = isToVisitorStateLeaveZooEntryQueueFull = false;
        switch (Visitor.FuncType)
        {
            case EntityFuncType.Visitor_From_Car:
                EntityVisitor.GodownPath(Visitor, Settings.EntryQueueObservePath, isMoveToBegin: true);
                break;
            case EntityFuncType.Visitor_From_Ship:
                EntityVisitor.GodownPath(Visitor, Settings.AdvertVisitorInto_2, isMoveToBegin: true);
                break;
            case EntityFuncType.Visitor_From_GroundParking:
                // WalkOfSpace looks the path up by the visitor's parking group and index, so both
                // must be set before this state begins.
                EntityVisitor.GodownPath(Visitor, WalkOfSpace(GroundParingSpacePathType.EntryObservePath), isMoveToBegin: true);
                TutorialCues.VisitorLeftCar(Visitor);
                break;
            default:
                throw UnknownType();
        }
    }

    void OnArrived()
    {
        if (isArrivedObservePos)
        {
            isToVisitorStateEntryQueue = true;
            return;
        }
        isArrivedObservePos = true;
        AddVisitorToEntryQueuePlaceHolderApply.Send(Visitor.entityID);
    }

    void OnPlaceHolder(AddVisitorToEntryQueuePlaceHolderReply reply)
    {
        // A reply without a path name counts as a refusal, even if its result is true.
        if (reply is not { result: true, pathName: { } pathName })
        {
            isToVisitorStateLeaveZooEntryQueueFull = true;
            return;
        }

        // EntryQueue sends this id in its own request, so it must be stored before that state is
        // entered.
        Visitor.zooEntryID = reply.entryID;

        // Only visitors from underground stand where the line to the booths starts.
        var line = PathManager.GetInstance().RequirePath(pathName);
        // The others go straight to the last point of the line, skipping those between.
        if (Visitor.FuncType == EntityFuncType.Visitor_From_Car)
            EntityVisitor.GodownPath(Visitor, line);
        else
            Visitor.WalkTo(line[^1]);
    }
}

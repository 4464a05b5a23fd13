/*
 * Leads a visitor out in up to three walks: to the start of the path home, along it to the
 * entrance, and out. Two arrival flags tell OnArrived which walk has ended. At the entrance ship
 * visitors leave directly, while the others ask for a car, and the reply in OnCar picks the last
 * walk or the GotoGroundParking state.
 */
using Game.MessageCenter;

namespace Game;

/// <summary>Walks back to the entrance, asks where its car is, and goes on to the underground car park or out of the zoo.</summary>
public sealed class StateVisitorLeaveFromZooEntry : StateVisitor
{
    bool isArrivedStartOfPathTo1000, isArrivedEndOfPathTo1000, isToStateVisitorGotoGroundParking;

    /// <summary>The way back to the entrance.</summary>
    string pathOfTo1000 = "";

    public StateVisitorLeaveFromZooEntry(FSMMachineVisitor machine) : base(VisitorState.LeaveFromZooEntry, machine)
    {
        OnArrival(OnArrived);
        OnReply<VisitorWhereLeaveFromReply>(OnCar);
        LeaveFor(VisitorState.GotoGroundParking, () => isToStateVisitorGotoGroundParking);
    }

    /// <summary>Whether it has got as far as asking for its car.</summary>
    public bool IsOutOfZoo => isArrivedEndOfPathTo1000;

    protected override void OnEnter()
    {
        isArrivedEndOfPathTo1000 = isToStateVisitorGotoGroundParking = false;
        // A visitor whose last building is the entrance skips the first walk and takes
        // EntryGoBackPath, whose end counts as reaching the entrance.
        isArrivedStartOfPathTo1000 = Visitor.stayBuildingID == EntranceID;
        Visitor.moveSpeed = Settings.ZooVisitorBackSpeed;
        if (isArrivedStartOfPathTo1000)
        {
            EntityVisitor.GodownPath(Visitor, Settings.EntryGoBackPath);
            return;
        }
        pathOfTo1000 = EntityVisitor.GetPath(Visitor.stayBuildingID, EntranceID)
            ?? throw new KeyNotFoundException($"StateVisitorLeaveNonLittleZoo 没找到{Visitor.stayBuildingID}->{EntranceID}的路!!!!");
        EntityVisitor.GotoStartOfPath(Visitor, pathOfTo1000);
    }

    void OnArrived()
    {
        if (!isArrivedStartOfPathTo1000)
        {
            isArrivedStartOfPathTo1000 = true;
            EntityVisitor.GodownPath(Visitor, pathOfTo1000);
        }
        else if (!isArrivedEndOfPathTo1000)
        {
            // Raised before the request, so that the next arrival is taken as the end of the walk
            // out.
            isArrivedEndOfPathTo1000 = true;
            OnReachedEntrance();
        }
        else if (Visitor.FuncType is EntityFuncType.Visitor_From_Car or EntityFuncType.Visitor_From_Ship)
        {
            // A visitor bound for a ground space goes on in GotoGroundParking instead, so its type
            // is not accepted here.
            Depart();
        }
        else
        {
            throw new InvalidOperationException($"这里不可能出现这种游客类型{Visitor.FuncType}");
        }
    }

    void OnReachedEntrance()
    {
        if (Visitor.FuncType == EntityFuncType.Visitor_From_Ship)
            WalkOut(Settings.AdvertVisitorLeavePath);
        else if (Visitor.FuncType is EntityFuncType.Visitor_From_Car or EntityFuncType.Visitor_From_GroundParking)
            VisitorWhereLeaveFromApply.Send(Visitor.entityID);
        else
            throw UnknownType();
    }

    void OnCar(VisitorWhereLeaveFromReply reply)
    {
        // Depart reads the FuncType set here, so a ground visitor given no ground car leaves as
        // Visitor_From_Car.
        TakeCar(reply);
        if (reply.isFromGround)
            isToStateVisitorGotoGroundParking = true;
        else
            WalkOut(Settings.NaturalVisitorOut_1);
    }

    void WalkOut(string pathOfLeaveZoo)
    {
        EntityVisitor.GodownPath(Visitor, pathOfLeaveZoo);
        Visitor.VanishAtEndOfWalk();
    }
}

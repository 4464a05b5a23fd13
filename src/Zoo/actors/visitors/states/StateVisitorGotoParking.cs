namespace Game;

/// <summary>The whole life of a visitor that appears already on its way out.</summary>
public sealed class StateVisitorGotoParking : StateVisitor
{
    public StateVisitorGotoParking(FSMMachineVisitor machine) : base(VisitorState.GotoParking, machine) => OnArrival(Depart);

    protected override void OnEnter()
    {
        string path = Visitor.FuncType == EntityFuncType.Visitor_From_Car
            ? Settings.ShuttleVisitorLeavePath
            : Settings.AdvertVisitorLeavePath;
        EntityVisitor.GodownPath(Visitor, path, isMoveToBegin: true);
        Visitor.VanishAtEndOfWalk();
    }
}

namespace Game;

/// <summary>There is nothing left to see: the visitor turns for home at the next tick.</summary>
public sealed class StateVisitorLeaveNonLittleZoo : StateVisitor
{
    public StateVisitorLeaveNonLittleZoo(FSMMachineVisitor machine) : base(VisitorState.LeaveNonLittleZoo, machine) =>
        LeaveFor(VisitorState.LeaveFromZooEntry, () => true);

    protected override void OnEnter() => Visitor.moveSpeed = Settings.ZooVisitorBackSpeed;
}

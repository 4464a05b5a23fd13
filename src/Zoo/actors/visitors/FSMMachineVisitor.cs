using Vantro;

namespace Game;

/// <summary>A visitor's day: to the entrance, through a booth's queue, from seat to seat, and back to a car.</summary>
public sealed class FSMMachineVisitor : FSMMachine
{
    public readonly EntityVisitor ownerEntity;

    public FSMMachineVisitor(EntityVisitor ownerEntity)
    {
        this.ownerEntity = ownerEntity;
        AddState(new StateVisitorGotoZooEntry(this));
        AddState(new StateVisitorLeaveZooEntryQueueFull(this));
        AddState(new StateVisitorEntryQueue(this));
        AddState(new StateVisitorStayFirstPosInEntryQueue(this));
        AddState(new StateVisitorChoseLittleZoo(this));
        AddState(new StateVisitorEnterLittleZooApply(this));
        AddState(new StateVisitorStayVisitSeat(this));
        AddState(new StateVisitorLeaveNonLittleZoo(this));
        AddState(new StateVisitorLeaveFromZooEntry(this));
        AddState(new StateVisitorGotoParking(this));
        AddState(new StateVisitorGotoGroundParking(this));
    }
}

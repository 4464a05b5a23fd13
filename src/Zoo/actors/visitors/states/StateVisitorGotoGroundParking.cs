/*
 * Walks two paths in turn, the common one and then the one for the visitor's own space;
 * isFinishedBasePath tells their arrivals apart, and the second ends in Depart.
 */
using Game.Path.StraightLine;

namespace Game;

/// <summary>Walks from the entrance to the car on the visitor's ground space.</summary>
public sealed class StateVisitorGotoGroundParking : StateVisitor
{
    bool isFinishedBasePath;

    public StateVisitorGotoGroundParking(FSMMachineVisitor machine) : base(VisitorState.GotoGroundParking, machine) => OnArrival(OnArrived);

    protected override void OnEnter()
    {
        isFinishedBasePath = false;
        EntityVisitor.GodownPath(Visitor, Settings.GroundParkingVistorBasePath);
    }

    void OnArrived()
    {
        if (isFinishedBasePath)
        {
            Depart();
            return;
        }
        isFinishedBasePath = true;
        EntityVisitor.GodownPath(Visitor, WalkOfSpace(GroundParingSpacePathType.VisitorBackPath));
        // Marked only now, so that the body keeps its size on the first path.
        Visitor.VanishAtEndOfWalk();
    }
}

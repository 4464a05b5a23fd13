/*
 * Takes a ground-parking car through driving in, standing and leaving. The follower reports the
 * end of a path to the current state through WhenArrivedEnd, again on each tick the car stands
 * there, so the states keep flags to tell a first arrival from a later one. Driving in ends by a
 * declared transition, while standing ends when the follower receives a leave broadcast and
 * switches the state itself.
 */
using Game.MessageCenter;
using Game.Path.StraightLine;
using static Game.FollowPathSuperMarketSimplyState;
using static Game.Path.StraightLine.GroundParingSpacePathType;

namespace Game;

/// <summary>A stage of a ground-parking car's stay.</summary>
public abstract class StateFollowPathSuperMarketSimply(FollowPathSuperMarketSimplyState id, FSMFollowPathSuperMarketSimply machine)
    : ActorState((int)id, machine)
{
    protected FollowPathSuperMarketSimply Follower { get; } = machine.owner;

    /// <summary>
    /// Looked up at each use, since the states are built before the follower has been given its
    /// car.
    /// </summary>
    protected Car Car => (Car)Follower.ownerEntity;

    /// <summary>Called on every tick that the car stands at the end of its path.</summary>
    public virtual void WhenArrivedEnd() { }
}

public sealed class StateFollowPathSuperMarketSimply_InParkingSpace : StateFollowPathSuperMarketSimply
{
    bool isToStateStayParking;

    public StateFollowPathSuperMarketSimply_InParkingSpace(FSMFollowPathSuperMarketSimply machine) : base(InParkingSpace, machine) =>
        LeaveFor((int)StayParking, () => isToStateStayParking);

    public override void WhenArrivedEnd() => isToStateStayParking = true;

    protected override void OnEnter()
    {
        // The state object serves again on the car's next trip, and a flag left true would count
        // the car as parked on setting out.
        isToStateStayParking = false;
        Car.anim.SetAutoPlay(true);
    }
}

public sealed class StateFollowPathSuperMarketSimply_StayParking(FSMFollowPathSuperMarketSimply machine)
    : StateFollowPathSuperMarketSimply(StayParking, machine)
{
    /// <summary>
    /// This runs once per entry, so the space is reported taken and one visitor is requested per
    /// stay, however often the arrival is repeated.
    /// </summary>
    protected override void OnEnter()
    {
        Car.anim.Stop();
        MessageGroundParkingSpace.Send(GameMessageDefine.ParkingCarInGroundParking, Follower.groupID, Follower.idx);
        SpawnVisitorFromGroundParking.Send(
            VisitorStage.GotoParking, EntityFuncType.Visitor_From_GroundParking, Follower.groupID, Follower.idx);
        TutorialCues.CarParked(Car);
    }
}

public sealed class StateFollowPathSuperMarketSimply_OutParkingSpace(FSMFollowPathSuperMarketSimply machine)
    : StateFollowPathSuperMarketSimply(OutParkingSpace, machine)
{
    bool isFinishedBack;

    public override void WhenArrivedEnd()
    {
        // The first arrival ends the backing out and the second ends the drive away, so only the
        // second removes the car.
        if (isFinishedBack)
        {
            Car.Remove();
            return;
        }
        // Set before the path is switched, so that the next arrival counts as the end of the way
        // out.
        isFinishedBack = true;
        Drive(OutPath, OutPathRac, forward: true);
        MessageGroundParkingSpace.Send(GameMessageDefine.LetGroundParingCarLeave, Follower.groupID, Follower.idx);
    }

    protected override void OnEnter()
    {
        isFinishedBack = false;
        Car.anim.SetAutoPlay(true);
        // The car follows the reversed way in with forward false, and so backs out of its space.
        Drive(InPathReverse, InPathBackRac, forward: false);
    }

    void Drive(GroundParingSpacePathType path, GroundParingSpacePathType corners, bool forward)
    {
        var paths = GroundParingSpacePathManager.GetInstance();
        var (groupID, idx) = (Follower.groupID, Follower.idx);
        Follower.SwitchPath(paths.GetPath(path, groupID, idx), paths.GetRac(corners, groupID, idx, Follower.turnOffset), forward);
    }
}

/*
 * Builds the machine that a ground-parking follower drives, with the enum values serving as state
 * ids.
 */
using Vantro;

namespace Game;

public enum FollowPathSuperMarketSimplyState { InParkingSpace, StayParking, OutParkingSpace }

/// <summary>The three stages of a ground-parking car's stay.</summary>
public sealed class FSMFollowPathSuperMarketSimply : FSMMachine
{
    public readonly FollowPathSuperMarketSimply owner;

    public FSMFollowPathSuperMarketSimply(FollowPathSuperMarketSimply owner)
    {
        // This has to precede the AddState calls, because the states read owner in their
        // constructors.
        this.owner = owner;
        AddState(new StateFollowPathSuperMarketSimply_InParkingSpace(this));
        AddState(new StateFollowPathSuperMarketSimply_StayParking(this));
        AddState(new StateFollowPathSuperMarketSimply_OutParkingSpace(this));
    }
}

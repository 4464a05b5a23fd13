using Game.Path.StraightLine;
using Vantro;

namespace Game;

/// <summary>A car that parks on a ground space, lets its visitor out, and drives off when a visitor comes back to that space.</summary>
public sealed class EntityGroundParkingCar() : Car(new FollowPathSuperMarketSimply())
{
    public static readonly ObjectPool<EntityGroundParkingCar> pool = new();

    public int groundParkingGroupID => followPath.groupID;

    public int groundParkingIdx => followPath.idx;

    public FollowPathSuperMarketSimplyState? State => ((FollowPathSuperMarketSimply)followPath).State;

    public void DriveTo(int groupID, int idx)
    {
        var road = GroundParingSpacePathManager.GetInstance().GetPath(GroundParingSpacePathType.InPath, groupID, idx);
        (position, moveSpeed) = (road[0], Settings.ZooCarSpeed);
        followPath.Init(this, groupID, idx, road, road[0], 0, moveSpeed);
        Active();
    }
}

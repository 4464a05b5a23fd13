using Game.Path.StraightLine;
using Vantro;
using Vantro.BehaviourFloat;

namespace Game;

/// <summary>A car on its way into or out of the underground car park, which sees to its arrival.</summary>
public sealed class EntityVisitorCar() : Car(new FollowPathRightAngles())
{
    public static readonly ObjectPool<EntityVisitorCar> pool = new();

    public void Drive(string roadName)
    {
        var road = PathManager.GetInstance().RequirePath(roadName);
        (position, moveSpeed) = (road[0], Settings.ZooCarSpeed);
        followPath.Init(this, roadName, road, road[0], 0, moveSpeed);
        Active();
    }
}

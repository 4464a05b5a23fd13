using Config;
using Game.GlobalData;
using Vantro.BehaviourFloat;

namespace Game.Path.StraightLine;

// Each group of spaces lies along a lane. The three base "lines" are not paths: they hold one point for each group.
public sealed partial class GroundParingSpacePathManager
{
    static globalConfig Settings => globalConfig.getInstace();

    static Vector3 Forward => GlobalDataManager.GetInstance().SceneForward;

    /// <summary>How far a car backs up the lane, which leaves room for the corner out of its space.</summary>
    static Vector3 BackingRoom => Forward * (Settings.CarRightAnglesRadius + 1);

    /// <summary>From the road along the group's lane and into the space.</summary>
    /// <param name="roadOffset">From the lane's entry to its first space.</param>
    /// <param name="psHeight">From one space to the next.</param>
    /// <param name="psOffset">From the lane to the space, on the side given by <paramref name="psDir"/>.</param>
    public static List<Vector3> GenInPath(int groupID, int idx, float roadOffset, float psHeight, float psOffset, int psDir)
    {
        var (basePath, baseLine) = (Base(Settings.GroundParkingBaseInPath), Base(Settings.GroundParkingBaseInLine));
        return GenInPath(basePath, baseLine, groupID, idx, roadOffset, psHeight, psOffset, psDir);
    }

    /// <inheritdoc cref="GenInPath(int, int, float, float, float, int)"/>
    public static List<Vector3> GenInPath(
        List<Vector3> basePath, List<Vector3> baseLine, int groupID, int idx, float roadOffset, float psHeight, float psOffset, int psDir)
    {
        var laneEntry = baseLine[groupID];
        var lanePoint = laneEntry - Forward * (idx * psHeight + roadOffset);
        return [.. basePath, laneEntry, lanePoint, lanePoint + Vector3.UnitZ * (psDir * psOffset)];
    }

    /// <summary>Backwards out of the space at the end of <paramref name="path"/>.</summary>
    public static List<Vector3> GenReversePath(List<Vector3> path) => [path[^1], path[^2], path[^2] + BackingRoom];

    /// <summary>From where the car stops backing to the exit.</summary>
    public static List<Vector3> GenOutPath(int groupID, int idx) =>
        [LanePoint(groupID, idx) + BackingRoom, Base(Settings.GroundParkingBaseOutLine)[groupID],
            .. Base(Settings.GroundParkingBaseOutPath)];

    /// <summary>A visitor's walk from the car to the walkway in front of the booths.</summary>
    public static List<Vector3> GenObservePath(int groupID, int idx) => [LanePoint(groupID, idx), WalkwayPoint(groupID)];

    /// <summary>A visitor's walk from the zoo's exit back to the car.</summary>
    public static List<Vector3> GenVisitorBackPath(int groupID, int idx)
    {
        var start = Vector3.Zero;
        PathManager.GetInstance().GetPathLastPos(Settings.GroundParkingVistorBasePath, ref start);
        return [start, WalkwayPoint(groupID), LanePoint(groupID, idx)];
    }

    public static List<RightAnglesControllNode> GenRAC(List<Vector3> pathPosList, float turnOrgOffset) =>
        FollowPathRightAngles.GenControllNodeList(pathPosList, turnOrgOffset);

    /// <summary>The last corner, taken the other way.</summary>
    public static List<RightAnglesControllNode> GenBackRac(List<RightAnglesControllNode> inRac)
    {
        var last = inRac[^1];
        return [last with { forwardPos = last.backPos, backPos = last.forwardPos, turnSign = (short)-last.turnSign }];
    }

    static Vector3 LanePoint(int groupID, int idx) =>
        Base(Settings.GroundParkingBaseInLine)[groupID]
        - Forward * (Settings.GroundParkingFristSpaceOffset + idx * Settings.GroundParkingSpace);

    static Vector3 WalkwayPoint(int groupID) => Base(Settings.GroundParkingVisitorObserveBaseLine)[groupID];

    static List<Vector3> Base(string pathName) => PathManager.GetInstance().RequirePath(pathName);
}

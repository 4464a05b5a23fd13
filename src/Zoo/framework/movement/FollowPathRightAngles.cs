using Game.Path.StraightLine;
using Vantro.EntityFloat;

namespace Vantro.BehaviourFloat;

/// <summary>
/// Drives a path of right-angle corners, taking each as a quarter circle. Its speed is kept in world units a millisecond.
/// </summary>
public class FollowPathRightAngles : PointFollower
{
    const float cornerAngle = Const.RightAngles;

    readonly IntCD turnCD = new(0);

    /// <summary>The radius of the arcs.</summary>
    public float turnOffset = 3;

    /// <summary>Degrees a millisecond.</summary>
    public float turnSpeed;

    /// <summary>How long a corner takes, in milliseconds.</summary>
    public int turnCDVal;

    /// <summary>The corners, shared with every car that drives this path.</summary>
    public List<RightAnglesControllNode> ctrList = [];

    /// <summary>The next corner to take.</summary>
    public int idxCtr;

    /// <summary>False while the car reverses.</summary>
    public bool isForward = true;

    /// <summary>The name of its path, if that has one.</summary>
    public string? pathName;

    /// <summary>The ground parking space whose path this is, if any.</summary>
    public int groupID, idx;

    /// <summary>One node for each corner of the path.</summary>
    public static List<RightAnglesControllNode> GenControllNodeList(IReadOnlyList<Vector3> pathPosList, float turnOrgOffset)
    {
        List<RightAnglesControllNode> nodes = [];
        for (int i = 1; i < pathPosList.Count - 1; i++)
            nodes.Add(RightAnglesControllNode.Around(pathPosList[i - 1], pathPosList[i], pathPosList[i + 1], turnOrgOffset));
        return nodes;
    }

    /// <summary>Prepares to drive a named path, which must have a corner, at <paramref name="speed"/> units a second.</summary>
    public virtual void Init(EntityMovable owner, string pathName, List<Vector3> pathPosList, Vector3 orgPos, int nextPosIdx, float speed)
    {
        var cache = CalcPathManager.GetInstance();
        if (cache.GetRac(pathName) is not { } corners)
            cache.AddRac(pathName, corners = GenControllNodeList(pathPosList, turnOffset));
        Begin(owner, pathPosList, corners, orgPos, nextPosIdx, speed);
        this.pathName = pathName;
    }

    /// <summary>Prepares to drive into a ground parking space.</summary>
    public virtual void Init(
        EntityMovable owner, int groupID, int idx, List<Vector3> pathPosList, Vector3 orgPos, int nextPosIdx, float speed)
    {
        var corners = GroundParingSpacePathManager.GetInstance().GetRac(GroundParingSpacePathType.InPathRac, groupID, idx, turnOffset);
        Begin(owner, pathPosList, corners, orgPos, nextPosIdx, speed);
        (this.groupID, this.idx) = (groupID, idx);
    }

    /// <summary>The angle, in degrees, of the arc whose chord is <paramref name="v"/>: a car keeps its speed through a corner.</summary>
    public float CalcTurnSpeed(float v) => (float)double.RadiansToDegrees(Math.Acos(1 - (double)v * v / (2 * turnOffset * turnOffset)));

    public override void Tick(int deltaTimeMS)
    {
        if (!CouldRun())
            return;
        Follow(deltaTimeMS);
        TickTurn(deltaTimeMS);
    }

    public override bool IsPassed(Vector3 pos) => base.IsPassed(pos) == isForward;

    public override void Release()
    {
        base.Release();
        ctrList = [];
    }

    /// <summary>Goes on along another path from where the car stands, without turning it.</summary>
    public void SwitchPath(List<Vector3> path, List<RightAnglesControllNode> corners, bool forward)
    {
        (pathPosList, ctrList, isForward, idxCtr) = (path, corners, forward, 0);
        turnCD.Stop();
    }

    protected virtual void Follow(int ms)
    {
        if (turnCD.IsRunning())
            return;

        bool cornerAhead = idxCtr < ctrList.Count;
        var target = cornerAhead ? ctrList[idxCtr].backPos : pathPosList[^1];
        if (!IsArrivedTarget(target))
        {
            UnArrived(ms, target);
        }
        else if (cornerAhead)
        {
            turnCD.ResetOrg(turnCDVal);
            turnCD.Run();
        }
        else
        {
            WhenArrivedEndPos();
            isArrivedEnd = true;
        }
    }

    protected virtual void UnArrived(int ms, Vector3 target) => StepToward(target, speed * ms);

    protected virtual void TickTurn(int ms)
    {
        if (!turnCD.IsRunning())
            return;

        turnCD.Tick(ms);
        var node = ctrList[idxCtr];
        float degreesPerMS = turnSpeed * node.turnSign;
        ownerEntity.Rotate(new Vector3(0, degreesPerMS * (ms + Math.Min(turnCD.cd, 0)), 0), Axes.Self);
        if (turnCD.IsFinish())
        {
            FinishTurn(node);
            return;
        }

        // From the time elapsed rather than step by step, so that it doesn't drift.
        ownerEntity.position = node.turnOrg + (node.backPos - node.turnOrg).Rotated(Space.Yaw(degreesPerMS * (turnCD.org - turnCD.cd)));
    }

    protected virtual void WhenArrivedEndPos()
    {
        MessageArrivedEx.Send((int)VantroBuildinMessage.ArrivedRightAngle, this);
        Stop();
    }

    void Begin(EntityMovable owner, List<Vector3> path, List<RightAnglesControllNode> corners, Vector3 origin, int posIdx, float perSecond)
    {
        if (IsRunning())
            throw new InvalidOperationException($"{owner.entityID} {owner.GetTrans().InstanceId} FollowPathRightAngles非法初始化");

        SetOut(owner, path, origin, posIdx);
        speed = perSecond * 0.001f;
        turnSpeed = CalcTurnSpeed(speed);
        turnCDVal = (int)(cornerAngle / turnSpeed);
        SwitchPath(path, corners, forward: true);
        owner.LookAt(corners[0].backPos);
    }

    void FinishTurn(RightAnglesControllNode node)
    {
        turnCD.Stop();
        ownerEntity.position = node.forwardPos;
        if (++idxCtr == ctrList.Count)
            return;
        ownerEntity.LookAt(ctrList[idxCtr].backPos);
        if (!isForward)
            ownerEntity.Rotate(new Vector3(0, 180, 0), Axes.Self);
    }
}

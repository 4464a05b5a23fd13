using Vantro.EntityFloat;

namespace Vantro.BehaviourFloat;

/// <summary>What the followers of a list of points have in common: the path, and where on it their owner set out.</summary>
public abstract class PointFollower : BehaviourBase
{
    /// <summary>The caller's own list, not a copy.</summary>
    public List<Vector3> pathPosList = [];

    public int nextPosIdx;
    public Vector3 nextPos;
    public bool isArrivedEnd;

    /// <summary>How the owner was turned when it set out.</summary>
    public Quaternion orgRotation;

    public override void Release() => pathPosList = [];

    protected void SetOut(EntityMovable owner, List<Vector3> path, Vector3 origin, int firstPosIdx)
    {
        (ownerEntity, pathPosList, orgPos, orgRotation) = (owner, path, origin, owner.rotation);
        isArrivedEnd = false;
        HeadFor(firstPosIdx);
    }

    protected void HeadFor(int posIdx) => (nextPosIdx, nextPos) = (posIdx, pathPosList[posIdx]);
}

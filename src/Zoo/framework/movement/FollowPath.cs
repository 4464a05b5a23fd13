using System.Runtime.InteropServices;
using Vantro.EntityFloat;

namespace Vantro.BehaviourFloat;

/// <summary>Goes straight from point to point, in world units a second, and sends <see cref="MessageArrived"/> at the end.</summary>
public sealed class FollowPath : PointFollower
{
    /// <summary>A looping path repeats its first point as its last.</summary>
    public bool isLoop;

    /// <summary>Neither moves nor turns the owner, and leaves running it to the caller.</summary>
    public void Init(EntityMovable owner, List<Vector3> pathPosList, Vector3 orgPos, int nextPosIdx, float speed, bool isLoop)
    {
        if (IsRunning())
            throw new InvalidOperationException(
                $"{owner.entityID}, {owner.GetTrans().Name}, {owner.GetTrans().InstanceId} FollowPath非法初始化");

        SetOut(owner, pathPosList, orgPos, nextPosIdx);
        (this.speed, this.isLoop) = (speed, isLoop);
    }

    public override void Tick(int deltaTimeMS)
    {
        if (CouldRun())
            Follow(deltaTimeMS);
    }

    public void TurnTo(Vector3 target) => ownerEntity.LookAt(target);

    public void ResetRoation() => ownerEntity.rotation = orgRotation;

    /// <summary>Shifts the path in place, for every holder of the list.</summary>
    public void ModifyPath(Vector3 offset)
    {
        foreach (ref var point in CollectionsMarshal.AsSpan(pathPosList))
            point += offset;
        nextPos += offset;
    }

    public void ModifyPath(Action<FollowPath, Vector3>? callback, Vector3 offset) => callback?.Invoke(this, offset);

    void Follow(int ms)
    {
        if (IsArrivedTarget(nextPos))
            Arrived();
        else
            UnArrived(ms);
    }

    void UnArrived(int ms) => StepToward(nextPos, speed * ms * 0.001f);

    void Arrived()
    {
        bool isLast = nextPosIdx == pathPosList.Count - 1;
        isArrivedEnd |= isLast;
        if (isLast && !isLoop)
        {
            Stop();
            MessageArrived.Send(this);
            return;
        }
        HeadFor(isLast ? 1 : nextPosIdx + 1);
        TurnTo(nextPos);
    }
}

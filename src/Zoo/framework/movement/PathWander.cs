using Vantro.EntityFloat;

namespace Vantro.BehaviourFloat;

/// <summary>
/// Walks a path to and fro by the engine's clock. At each end it sends <see cref="WanderArrived"/>; the owner stops it then,
/// and runs it again for the way back.
/// </summary>
public sealed class PathWander : BehaviourBase
{
    const float EndTolerance = 0.001f;
    const float SpeedOnEmptyPath = 0.1f;

    /// <summary>Whether it is on the way back.</summary>
    public bool reverse;

    MeasuredPath pathData = new([]);
    double beginTime;

    /// <summary>Paths a second.</summary>
    float normalizedSpeed;

    public void Init(EntityMovable owner, IReadOnlyList<Vector3> pathPosList, float speed)
    {
        if (IsRunning())
            throw new InvalidOperationException(
                $"{owner.entityID}, {owner.GetTrans().Name}, {owner.GetTrans().InstanceId} PathWander非法初始化");

        (ownerEntity, this.speed, pathData) = (owner, speed, new MeasuredPath(pathPosList));
        normalizedSpeed = pathData.lenTotal > 0 ? speed / pathData.lenTotal : SpeedOnEmptyPath;
    }

    public override void Run()
    {
        base.Run();
        beginTime = Time.Now;
        AnimTo(reverse ? 1 : 0);
    }

    public override void Tick(int deltaTimeMS)
    {
        if (!CouldRun())
            return;

        float walked = (float)(Time.Now - beginTime) * normalizedSpeed;
        if (reverse ? 1 - walked > EndTolerance : walked - 1 < EndTolerance)
        {
            AnimTo(reverse ? 1 - walked : walked);
            return;
        }
        reverse = !reverse;
        WanderArrived.Send(ownerEntity.entityID);
    }

    void AnimTo(float fraction)
    {
        ownerEntity.position = pathData.Evaluate(fraction, out var segmentStart, out var segmentEnd);
        ownerEntity.LookAt(reverse ? segmentStart : segmentEnd);
    }
}

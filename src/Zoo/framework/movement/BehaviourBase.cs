using Vantro.EntityFloat;

namespace Vantro.BehaviourFloat;

/// <summary>Something that moves an entity; actors never move themselves.</summary>
public abstract class BehaviourBase : TickBase
{
    const float ArrivalTolerance = 0.01f;

    /// <summary>Where it was started from, kept for the owner.</summary>
    public Vector3 orgPos;

    public float speed;

    public EntityMovable ownerEntity
    {
        get => field ?? throw new InvalidOperationException($"{GetType().Name} has not been initialised.");
        protected set;
    }

    /// <summary>
    /// Shortens the step that would carry the owner past a point. It arrives in the same tick either way, but one that is to
    /// stand somewhere in particular would miss the spot by as much as it travels in a long frame.
    /// </summary>
    public bool LandsOnPoints { get; init; }

    public virtual void Release() { }

    /// <summary>Whether the point is no longer ahead of the owner.</summary>
    public virtual bool IsPassed(Vector3 pos) => ownerEntity.InverseTransformPoint(pos).Z <= 0;

    public bool IsArrivedTarget(Vector3 target) => Math_F.Approximate3D(ownerEntity.position, target, ArrivalTolerance) || IsPassed(target);

    protected void StepToward(Vector3 target, float distance)
    {
        var from = ownerEntity.position;
        bool lands = LandsOnPoints && Vector3.DistanceSquared(from, target) <= distance * distance;
        ownerEntity.position = lands ? target : from + Math_F.TwoPositionDir(from, target) * distance;
    }
}

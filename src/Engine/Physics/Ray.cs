namespace Engine.Physics;

/// <summary>A half-line; its direction has unit length.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>The nearest running collider on the ray, or null.</summary>
    public BoxCollider? Cast(float maxDistance = float.PositiveInfinity)
    {
        BoxCollider? nearest = null;
        foreach (var collider in BoxCollider.Running)
        {
            if (!collider.IsDestroyed && collider.DistanceAlong(this) is { } distance && distance < maxDistance)
                (nearest, maxDistance) = (collider, distance);
        }
        return nearest;
    }
}

namespace Engine.Physics;

/// <summary>A box in its node's space that rays hit and, as a trigger, that notices other colliders.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    public bool IsTrigger { get; set; }

    public Box WorldBounds => Box.Around(Center, Size).Transformed(Node.World);

    internal static Roster<BoxCollider> Running { get; } = new();

    /// <summary>How far along the ray it is entered; null for a miss or a ray that starts inside.</summary>
    internal float? DistanceAlong(Ray ray)
    {
        var origin = Node.ToLocal(ray.Origin) - Center;
        var direction = Node.ToLocal(ray.Origin + ray.Direction) - Center - origin;
        var (low, high) = ((-Size / 2 - origin) / direction, (Size / 2 - origin) / direction);
        var (entries, exits) = (Vector3.Min(low, high), Vector3.Max(low, high));
        float entry = Math.Max(entries.X, Math.Max(entries.Y, entries.Z));
        float exit = Math.Min(exits.X, Math.Min(exits.Y, exits.Z));
        return entry >= 0 && entry <= exit ? entry : null;
    }

    private protected override void RunningChanged() => Running.Set(this, IsRunning);
}

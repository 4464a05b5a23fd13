namespace Game;

/// <summary>
/// An actor whose body swings round to a new heading instead of snapping to it. Followers see the heading, which changes at
/// once, so the swing never affects where it goes or when it arrives.
/// </summary>
public abstract class SteeredActor : Actor
{
    public override Quaternion rotation { get; set; } = Quaternion.Identity;

    public override Vector3 forward
    {
        get => Vector3.UnitZ.Rotated(rotation);
        set
        {
            if ((value with { Y = 0 }).Normalized() is var level && level != Vector3.Zero)
                rotation = Space.Facing(level);
        }
    }

    public override void Rotate(Vector3 eulers, Axes relativeTo) =>
        rotation = relativeTo == Axes.Self ? rotation * Space.Euler(eulers) : Space.Euler(eulers) * rotation;

    public override Vector3 InverseTransformPoint(Vector3 worldPos) => (worldPos - position).Rotated(Quaternion.Conjugate(rotation));

    /// <summary>Appears at the start of a path, already facing along it.</summary>
    public void PlaceAtStartOf(List<Vector3> path)
    {
        position = path[0];
        LookAt(path[Math.Min(1, path.Count - 1)]);
        SnapBody();
    }

    protected void SnapBody() => GetTrans().Rotation = rotation;

    protected void SwingBody(float degreesPerSecond, int deltaTimeMS)
    {
        var body = GetTrans();
        if (body.LocalRotation == rotation)
            return;
        float remaining = 2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(body.LocalRotation, rotation)), 1));
        float step = float.DegreesToRadians(degreesPerSecond) * deltaTimeMS / 1000;
        body.LocalRotation = step >= remaining ? rotation : Quaternion.Slerp(body.LocalRotation, rotation, step / remaining);
    }
}

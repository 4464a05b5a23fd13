/*
 * Turns ground points into world positions and back, and gives Outline the cross product and
 * segment distance behind its signed distances.
 */
namespace Game.Layout;

/// <summary>Plane geometry for ground points, which are written (x, z).</summary>
public static class Ground
{
    public static Vector3 At(this Vector2 point, float height = 0) => new(point.X, height, point.Y);

    public static Vector2 OnGround(this Vector3 point) => new(point.X, point.Z);

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        // Zero length would divide 0 by 0, and Clamp passes NaN on.
        var t = along == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + along * t);
    }
}

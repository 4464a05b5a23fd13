namespace Vantro;

public static partial class Math_F
{
    public static Vector3 TwoPositionDir(Vector3 sour, Vector3 dest) => (dest - sour).Normalized();

    /// <summary>The angle between two directions, from 0 to π.</summary>
    public static float TwoDirYRadian(Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b));

    /// <summary>The angle between two directions, from 0 to 180 degrees.</summary>
    public static float TwoDirYAngle(Vector3 a, Vector3 b) => RadianToAngle(TwoDirYRadian(a, b));

    public static Vector3 GetIntersectWithLineAndPlane(Vector3 point, Vector3 direct, Vector3 planeNormal, Vector3 planePoint)
    {
        var direction = direct.Normalized();
        return point + direction * (Vector3.Dot(planePoint - point, planeNormal) / Vector3.Dot(direction, planeNormal));
    }

    public static Vector3 GetIntersectWithLineAndGround(Vector3 point, Vector3 direct) =>
        GetIntersectWithLineAndPlane(point, direct, Vector3.UnitY, Vector3.UnitX);

    /// <summary>The even-odd test, along a ray toward +x.</summary>
    public static bool IsPointInPolygon(Vector2 p, IReadOnlyList<Vector2> vertexs)
    {
        bool inside = false;
        for (int i = 0; i < vertexs.Count; i++)
        {
            Vector2 a = vertexs[i], b = vertexs[(i + 1) % vertexs.Count];
            bool spansY = MathF.Min(a.Y, b.Y) < p.Y && p.Y < MathF.Max(a.Y, b.Y);
            if (spansY && p.X < a.X + (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y))
                inside = !inside;
        }
        return inside;
    }

    /// <summary>The squared distance to the endless line through two points; <paramref name="cross"/> is the nearest point on it.</summary>
    public static float PointToLineDistanceSqr2D(Vector2 point, Vector2 p1, Vector2 p2, out Vector2 cross)
    {
        var direction = (p2 - p1).Normalized();
        float along = Vector2.Dot(point - p1, direction);
        cross = p1 + direction * along;
        return Vector2.DistanceSquared(point, p1) - along * along;
    }

    public static float PointToLineDistance2D(Vector2 point, Vector2 p1, Vector2 p2) =>
        PointToLineDistance3D(new Vector3(point, 0), new Vector3(p1, 0), new Vector3(p2, 0));

    public static float PointToLineDistance3D(Vector3 point, Vector3 p1, Vector3 p2) =>
        Vector3.Cross(point - p1, TwoPositionDir(p1, p2)).Length();

    public static Vector2 GetClosestCrossPoint(Vector2 p, IReadOnlyList<Vector2> vertexs) => GetClosestCrossPoint(p, vertexs, out _, out _);

    /// <summary>
    /// Finds the polygon's edge whose line passes closest to <paramref name="p"/>, and returns the nearest point on that line.
    /// </summary>
    public static Vector2 GetClosestCrossPoint(Vector2 p, IReadOnlyList<Vector2> vertexs, out Vector2 lineStart, out Vector2 lineEnd)
    {
        var closest = lineStart = lineEnd = Vector2.Zero;
        float least = float.MaxValue;
        for (int i = 0; i < vertexs.Count; i++)
        {
            Vector2 a = vertexs[i], b = vertexs[(i + 1) % vertexs.Count];
            float distance = PointToLineDistanceSqr2D(p, a, b, out var cross);
            if (distance < least)
                (least, closest, lineStart, lineEnd) = (distance, cross, a, b);
        }
        return closest;
    }
}

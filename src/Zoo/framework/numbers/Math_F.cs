namespace Vantro;

/// <summary>Conversions, tolerance tests, weighted choice and a little geometry.</summary>
public static class Math_F
{
    public const float PI = MathF.PI;

    /// <summary>Seconds as whole milliseconds, truncated.</summary>
    public static int FloatToInt1000(float s) => (int)(s * 1000.0);

    /// <summary>Seconds as minutes and seconds: 01:15, 100:00.</summary>
    public static string OnDounbleToFormatTime(int seconds) => FormattableString.Invariant($"{seconds / 60:00}:{seconds % 60:00}");

    /// <summary>A position's place on the ground.</summary>
    public static Vector2 Vector3_2D(Vector3 v) => new(v.X, v.Z);

    public static float RadianToAngle(float r) => r * 180f / PI;

    public static float AngleToRadian(float a) => a * PI / 180f;

    public static bool ApproximateNumber(float a, float b, float eps) => MathF.Abs(a - b) <= eps;

    public static bool Approximate2D(Vector2 a, Vector2 b, float eps) =>
        ApproximateNumber(a.X, b.X, eps) && ApproximateNumber(a.Y, b.Y, eps);

    public static bool Approximate3D(Vector3 a, Vector3 b, float eps) =>
        ApproximateNumber(a.X, b.X, eps) && ApproximateNumber(a.Y, b.Y, eps) && ApproximateNumber(a.Z, b.Z, eps);

    public static Vector3 TwoPositionDir(Vector3 sour, Vector3 dest) => (dest - sour).Normalized();

    public static Vector3 GetIntersectWithLineAndPlane(Vector3 point, Vector3 direct, Vector3 planeNormal, Vector3 planePoint)
    {
        var direction = direct.Normalized();
        return point + direction * (Vector3.Dot(planePoint - point, planeNormal) / Vector3.Dot(direction, planeNormal));
    }

    public static Vector3 GetIntersectWithLineAndGround(Vector3 point, Vector3 direct) =>
        GetIntersectWithLineAndPlane(point, direct, Vector3.UnitY, Vector3.UnitX);

    /// <summary>
    /// Picks a position at random, in proportion to its weight, and returns that weight. When nothing is picked (all weights
    /// are zero, or the roll is exactly 1) it returns -1 and leaves <paramref name="index"/> alone.
    /// </summary>
    public static int TableProbability(IReadOnlyList<int> weights, ref int index)
    {
        float total = 0;
        for (int i = 0; i < weights.Count; i++)
            total += weights[i];

        float roll = Dice.Shared.Fraction();
        float share = 0;
        for (int i = 0; i < weights.Count; i++)
        {
            float before = share;
            share += weights[i] / total;
            if (before <= roll && roll < share)
            {
                index = i;
                return weights[i];
            }
        }
        return Const.Invalid_Int;
    }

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

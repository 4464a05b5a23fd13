namespace Game.Layout;

/// <summary>A convex shape on the ground with rounded corners. Ground points are (x, z).</summary>
public sealed class Outline
{
    const int StepsPerCorner = 3;

    /// <param name="cornerCut">How far before each corner the rounding begins.</param>
    /// <param name="corners">In order from +x toward +z, which is anticlockwise on the site plan.</param>
    public Outline(float cornerCut, params Vector2[] corners)
    {
        if (corners.Index().Any(corner => TurnAt(corners, corner.Index) < 0))
            throw new ArgumentException("The corners must run anticlockwise round a convex shape.", nameof(corners));

        Points = [.. corners.SelectMany((_, i) => Rounded(corners, i, cornerCut))];
        Min = Points.Aggregate(Vector2.Min);
        Max = Points.Aggregate(Vector2.Max);
    }

    /// <summary>The closed line itself; the last point joins the first.</summary>
    public IReadOnlyList<Vector2> Points { get; }

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    public static Outline Rectangle(float minX, float minZ, float maxX, float maxZ, float cornerCut) =>
        new(cornerCut, new(minX, minZ), new(maxX, minZ), new(maxX, maxZ), new(minX, maxZ));

    /// <summary>The distance to the line: positive outside it, negative inside.</summary>
    public float Distance(Vector2 point)
    {
        var nearest = float.MaxValue;
        var inside = true;
        for (var i = 0; i < Points.Count; i++)
        {
            var (from, to) = (Points[i], Points[(i + 1) % Points.Count]);
            nearest = MathF.Min(nearest, Ground.DistanceToSegment(point, from, to));
            inside &= Ground.Cross(to - from, point - from) >= 0;
        }

        return inside ? -nearest : nearest;
    }

    static float TurnAt(Vector2[] corners, int index) => Ground.Cross(
        corners[index] - corners[(index + corners.Length - 1) % corners.Length], corners[(index + 1) % corners.Length] - corners[index]);

    static IEnumerable<Vector2> Rounded(Vector2[] corners, int index, float cut)
    {
        var corner = corners[index];
        var from = Toward(corners[(index + corners.Length - 1) % corners.Length]);
        var to = Toward(corners[(index + 1) % corners.Length]);
        for (var step = 0; step <= StepsPerCorner; step++)
        {
            var t = step / (float)StepsPerCorner;
            yield return Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t);
        }

        // Short of half the side, so that two roundings never meet in one point.
        Vector2 Toward(Vector2 neighbour) =>
            corner + Vector2.Normalize(neighbour - corner) * MathF.Min(cut, Vector2.Distance(neighbour, corner) * 0.4f);
    }
}

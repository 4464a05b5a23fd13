using Content.Kit;

namespace Content.Animals;

/// <summary>
/// The surface of a part. A marking is a copy of its facets, cut to shape and lifted a hair's breadth, so stripes and spots have
/// crisp edges however coarse the part is. Outlines must be convex, and every marking appears on both sides.
/// </summary>
sealed class Skin
{
    const float LayerGap = 0.011f;

    readonly MeshBuilder target;
    readonly Vector3 center;
    readonly Corner[][] facets;
    Rgba topColor;
    int layers;

    public Skin(MeshBuilder target, Mesh part)
    {
        (this.target, center) = (target, part.Bounds.Center);
        Vector3[][] triangles = [.. part.Indices.ToArray().Select(i => part.Vertices[i].Position).Chunk(3)];
        Dictionary<Vector3, Vector3> normals = [];
        foreach (var triangle in triangles)
        {
            foreach (var point in triangle)
                normals[point] = normals.GetValueOrDefault(point) + Plane.CreateFromVertices(triangle[0], triangle[1], triangle[2]).Normal;
        }
        facets = [.. triangles.Select(triangle => triangle.Select(point => new Corner(point, normals[point].Normalized())).ToArray())];
    }

    /// <summary>The direction <paramref name="yaw"/> degrees round from the front and <paramref name="rise"/> degrees up.</summary>
    public static Vec3 Toward(double yaw, double rise) => Vector3.UnitZ.Rotated(Space.Euler((float)-rise, (float)yaw, 0));

    /// <summary>Where a line from the middle of a convex part comes out of it.</summary>
    public Vector3 Surface(Vector3 direction)
    {
        float nearest = float.MaxValue;
        foreach (var facet in facets)
        {
            var plane = Plane.CreateFromVertices(facet[0].Point, facet[1].Point, facet[2].Point);
            if (Plane.DotNormal(plane, direction) is > 0 and var slope)
                nearest = Math.Min(nearest, -Plane.DotCoordinate(plane, center) / slope);
        }
        return center + direction * nearest;
    }

    /// <summary>An outline (z, y) seen from the side.</summary>
    public void Flank(ReadOnlySpan<Vec2> outline, Rgba color) => Cut(Walls(outline, default, Vector3.UnitZ, Vector3.UnitY), color);

    /// <summary>An outline (x, y) seen from the front.</summary>
    public void Front(ReadOnlySpan<Vec2> outline, Rgba color) =>
        Project(outline, new Vector3(0, 0, center.Z), Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, color);

    /// <summary>An oval around the point that lies <see cref="Toward"/> from the middle; with 4 sides it is a diamond.</summary>
    public void Spot(double yaw, double rise, Vec2 radii, Rgba color, double tilt = 0, int sides = 8)
    {
        var turn = Space.Euler((float)-rise, (float)yaw, (float)tilt);
        Project(Outlines.Oval(0, radii, sides), center, Vector3.UnitX.Rotated(turn), Vector3.UnitY.Rotated(turn), Toward(yaw, rise), color);
    }

    /// <summary>Everything between two distances along an axis.</summary>
    public void Band(Vec3 axis, double from, double to, Rgba color) =>
        Cut([new Plane(axis, (float)-from), new Plane(-axis.Value, (float)to)], color);

    static Plane[] Walls(ReadOnlySpan<Vec2> outline, Vector3 origin, Vector3 across, Vector3 up)
    {
        var rim = Outlines.Clockwise(outline);
        return [.. rim.Select((point, i) =>
        {
            var edge = rim[(i + 1) % rim.Length].Value - point.Value;
            var inward = across * edge.Y - up * edge.X;
            return new Plane(inward, -Vector3.Dot(inward, origin + across * point.X + up * point.Y));
        })];
    }

    void Project(ReadOnlySpan<Vec2> outline, Vector3 origin, Vector3 across, Vector3 up, Vector3 outward, Rgba color)
    {
        Plane[] walls = [.. Walls(outline, origin, across, up), new(outward, -Vector3.Dot(outward, origin))];
        Cut(walls, color);
        bool isOwnMirrorImage = Math.Abs(outward.X) < 0.01f && outline.ToArray().Any(point => point.X < -0.01f);
        if (!isOwnMirrorImage)
            Cut([.. walls.Select(wall => new Plane(wall.Normal * new Vector3(-1, 1, 1), wall.D))], color);
    }

    void Cut(Plane[] walls, Rgba color)
    {
        if (color != topColor)
            (topColor, layers) = (color, layers + 1);
        foreach (var facet in facets)
        {
            if (walls.Aggregate(facet, Clip) is { Length: > 2 } piece)
            {
                target.Add(
                    [.. piece.Select(corner => corner.Point + corner.Normal * LayerGap * layers)],
                    [.. Enumerable.Range(1, piece.Length - 2).Select(i => new Face(0, i, i + 1))],
                    color);
            }
        }
    }

    static Corner[] Clip(Corner[] polygon, Plane wall)
    {
        int inside = 0;
        foreach (var corner in polygon)
            inside += Plane.DotCoordinate(wall, corner.Point) > 0 ? 1 : 0;
        if (inside == 0 || inside == polygon.Length)
            return inside == 0 ? [] : polygon;

        List<Corner> kept = [];
        for (int i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (a, b) = (Plane.DotCoordinate(wall, from.Point), Plane.DotCoordinate(wall, to.Point));
            if (a > 0)
                kept.Add(from);
            if (a > 0 != b > 0)
                kept.Add(from.Toward(to, a / (a - b)));
        }
        return [.. kept];
    }

    readonly record struct Corner(Vector3 Point, Vector3 Normal)
    {
        public Corner Toward(Corner other, float share) =>
            new(Vector3.Lerp(Point, other.Point, share), Vector3.Lerp(Normal, other.Normal, share));
    }
}

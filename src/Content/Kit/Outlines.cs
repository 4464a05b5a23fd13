namespace Content.Kit;

/// <summary>Makes and reworks flat outlines. Clockwise is as seen with the first axis to the right and the second up.</summary>
public static class Outlines
{
    /// <summary>Keeps the mitre of a hairpin bend from shooting off.</summary>
    const float LeastMitreDivisor = 0.25f;

    /// <summary>An ellipse whose points stray by up to the share <paramref name="wobble"/> of the radius: a pond.</summary>
    public static Vec2[] Oval(Vec2 center, Vec2 radii, int sides = 12, double wobble = 0, int seed = 0)
    {
        var points = new Vec2[sides];
        for (int i = 0; i < sides; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / sides);
            points[i] = center.Value + new Vector2(sin, cos) * radii.Value * (1 + (float)wobble * (2 * Dice.Noise(seed, i) - 1));
        }
        return points;
    }

    /// <summary>Cuts every corner of a closed outline, doubling its points with each pass.</summary>
    public static Vec2[] Rounded(ReadOnlySpan<Vec2> outline, int passes = 1)
    {
        var points = new Vec2[2 * outline.Length];
        for (int i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i].Value, outline[(i + 1) % outline.Length].Value);
            (points[2 * i], points[2 * i + 1]) = (Vector2.Lerp(from, to, 0.25f), Vector2.Lerp(from, to, 0.75f));
        }
        return passes > 1 ? Rounded(points, passes - 1) : points;
    }

    /// <summary>A closed outline moved outward, or inward by a negative distance.</summary>
    public static Vec2[] Grown(ReadOnlySpan<Vec2> outline, double distance) =>
        Beside(outline, IsClockwise(outline) ? distance : -distance, closed: true);

    /// <summary>The line that runs <paramref name="left"/> to the left of another.</summary>
    public static Vec2[] Beside(ReadOnlySpan<Vec2> line, double left, bool closed = false)
    {
        int n = line.Length;
        var points = new Vec2[n];
        for (int i = 0; i < n; i++)
        {
            var arriving = (line[i].Value - line[(i + n - 1) % n].Value).Normalized();
            var leaving = (line[(i + 1) % n].Value - line[i].Value).Normalized();
            if (!closed)
                (arriving, leaving) = (i == 0 ? leaving : arriving, i == n - 1 ? arriving : leaving);
            var mitre = (arriving + leaving) / Math.Max(1 + Vector2.Dot(arriving, leaving), LeastMitreDivisor);
            points[i] = line[i].Value + new Vector2(-mitre.Y, mitre.X) * (float)left;
        }
        return points;
    }

    internal static Vec2[] Clockwise(ReadOnlySpan<Vec2> outline)
    {
        var points = outline.ToArray();
        if (!IsClockwise(outline))
            Array.Reverse(points);
        return points;
    }

    /// <summary>Clips the ears of a clockwise outline.</summary>
    internal static Face[] Triangulate(Vec2[] outline)
    {
        List<int> left = [.. Enumerable.Range(0, outline.Length)];
        List<Face> faces = [];
        for (int at = 0, tried = 0; left.Count > 2; at %= left.Count)
        {
            var ear = new Face(left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            bool isEar = IsEar(outline[ear.A], outline[ear.B], outline[ear.C]);
            if (isEar)
                faces.Add(ear);

            // A full round without an ear leaves only points in a line, or a small loop where an inset outline crossed itself.
            if (isEar || ++tried > left.Count)
            {
                left.RemoveAt(at);
                tried = 0;
            }
            else
                at++;
        }
        return [.. faces];

        bool IsEar(Vec2 a, Vec2 b, Vec2 c) => Turn(a, b, c) < 0 && !left.Select(i => outline[i])
            .Any(p => p != a && p != b && p != c && Turn(a, b, p) <= 0 && Turn(b, c, p) <= 0 && Turn(c, a, p) <= 0);
    }

    static bool IsClockwise(ReadOnlySpan<Vec2> outline)
    {
        float area = 0;
        for (int i = 2; i < outline.Length; i++)
            area += Turn(outline[0], outline[i - 1], outline[i]);
        return area < 0;
    }

    /// <summary>Twice the area of a triangle, negative when it runs clockwise.</summary>
    static float Turn(Vec2 a, Vec2 b, Vec2 c) => Vector2.Cross(b.Value - a.Value, c.Value - a.Value);
}

namespace Content.Kit;

/// <summary>Reworks the spines of tubes.</summary>
public static class Curves
{
    /// <summary>A Catmull-Rom curve through the knots, in <paramref name="steps"/> pieces from each to the next.</summary>
    public static Knot[] Smooth(ReadOnlySpan<Knot> knots, int steps)
    {
        int last = knots.Length - 1;
        var curve = new Knot[last * steps + 1];
        for (int i = 0; i < last * steps; i++)
        {
            int at = i / steps;
            float t = (float)(i % steps) / steps;
            var (a, b) = (knots[Math.Max(at - 1, 0)].Point, knots[at].Point);
            var (c, d) = (knots[at + 1].Point, knots[Math.Min(at + 2, last)].Point);
            var point = b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
            curve[i] = new Knot(point, float.Lerp(knots[at].Radius, knots[at + 1].Radius, t));
        }
        curve[^1] = knots[last];
        return curve;
    }

    /// <summary>Adds a knot beyond each end, so that the tube ends bluntly.</summary>
    public static Knot[] RoundEnded(ReadOnlySpan<Knot> knots) => [Beyond(knots[0], knots[1]), .. knots, Beyond(knots[^1], knots[^2])];

    static Knot Beyond(Knot end, Knot inner) =>
        new(end.Point + (end.Point - inner.Point).Normalized() * end.Radius * 0.7f, end.Radius * 0.55f);
}

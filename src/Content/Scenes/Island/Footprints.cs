using Game.Layout;

namespace Content.Scenes;

/// <summary>A set of shapes on the ground that can say how far a point is from the nearest of them.</summary>
sealed class Footprints
{
    readonly List<(Vector2 From, Vector2 To, float Radius)> strips = [];
    readonly List<(Outline Outline, Vector2 Origin)> areas = [];

    public void Add(Vector2 centre, float radius) => strips.Add((centre, centre, radius));

    public void Add(IReadOnlyList<Vector2> line, float width) =>
        strips.AddRange(line.Zip(line.Skip(1), (from, to) => (from, to, width / 2)));

    public void Add(Outline outline, Vector2 origin = default) => areas.Add((outline, origin));

    /// <summary>Whether a shape comes within reach of the point; a negative reach asks if the point is that far inside one.</summary>
    public bool Reaches(Vector2 point, float reach)
    {
        foreach (var (from, to, radius) in strips)
        {
            // Most shapes lie far along the island, and the plain comparison is much the cheaper.
            float range = radius + reach;
            bool isNear = point.X > MathF.Min(from.X, to.X) - range && point.X < MathF.Max(from.X, to.X) + range;
            if (isNear && Ground.DistanceToSegment(point, from, to) < range)
                return true;
        }
        foreach (var (outline, origin) in areas)
        {
            var local = point - origin;
            bool isNear = Vector2.Distance(local, Vector2.Clamp(local, outline.Min, outline.Max)) <= MathF.Max(reach, 0);
            if (isNear && outline.Distance(local) < reach)
                return true;
        }
        return false;
    }
}

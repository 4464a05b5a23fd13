using Game.Layout;
using Vantro.Common;

namespace Game.Path.StraightLine;

/// <summary>Every named path on the ground that cars, visitors, the ship and the animals follow.</summary>
public sealed class PathManager : Singleton<PathManager>
{
    static readonly Vector2 BoothLineStart = new(168.24f, -36.78f);
    static readonly float[] BoothLineEndZ = [-30.45f, -20.97f, -10.4f, -0.13f, 10.13f, 20.72f, 31.18f, 40.85f];
    const float BoothLineEndX = 168.3f;

    static readonly Vector2 NegativeGateLineStart = new(-247.4f, -47.9f);
    static readonly Vector2 PositiveGateLineStart = new(-248.4f, 87.3f);
    static readonly float[] NegativeGateLineEndZ = [-43.9f, -27.08f, -9.9f, 6.84f, 24.56f, 41.02f, 58.77f, 74.51f];
    static readonly float[] PositiveGateLineEndZ = [-43.9f, -27.06f, -9.99f, 7.04f, 24.56f, 41.12f, 58.31f, 74.31f];
    const float GateLineEndX = -251;

    readonly Dictionary<string, List<Vector3>> paths = [];

    public IReadOnlyCollection<string> Names => paths.Keys;

    public override void Init() => AddAllPath();

    /// <summary>Keeps the list itself, not a copy.</summary>
    public void AddPath(string pathName, List<Vector3> path) => paths.Add(pathName, path);

    /// <summary>The table's own list, which callers must leave alone, or a reversed copy; null for an unknown name.</summary>
    public List<Vector3>? GetPath(string pathName, bool reverse = false) =>
        !paths.TryGetValue(pathName, out var path) ? null
        : reverse ? [.. Enumerable.Reverse(path)]
        : path;

    /// <summary>The table's own list, for a path that must be there.</summary>
    public List<Vector3> RequirePath(string pathName) =>
        GetPath(pathName) is { Count: > 0 } path ? path : throw new KeyNotFoundException($"路 {pathName} 数据异常");

    /// <summary>Leaves <paramref name="pos"/> as it is when the path is unknown or empty.</summary>
    public bool GetPathFirstPos(string pathName, ref Vector3 pos) => GetPathPos(pathName, 0, ref pos);

    /// <inheritdoc cref="GetPathFirstPos"/>
    public bool GetPathLastPos(string pathName, ref Vector3 pos) => GetPathPos(pathName, ^1, ref pos);

    /// <summary>Moves the stored path for good.</summary>
    public bool ModifyPath(string pathName, Vector3 offset)
    {
        if (GetPath(pathName) is not { Count: > 0 } path)
            return false;
        for (int i = 0; i < path.Count; i++)
        {
            path[i] += offset;
        }

        return true;
    }

    bool GetPathPos(string pathName, Index index, ref Vector3 pos)
    {
        if (GetPath(pathName) is not { Count: > 0 } path)
            return false;
        pos = path[index];
        return true;
    }

    void AddAllPath()
    {
        var drawn = DrawnPaths.ByName.Select(path => (Name: path.Key, Points: path.Value));
        var planned = VisitorRoutes.All
            .Concat(Site.All.Select(site => (Name: $"path_{site.Id}_out", Points: VisitorRoutes.Exit(site))))
            .Concat(QueueLines("path_negative_", NegativeGateLineStart, GateLineEndX, NegativeGateLineEndZ))
            .Concat(QueueLines("path_positive_", PositiveGateLineStart, GateLineEndX, PositiveGateLineEndZ))
            .Concat(QueueLines("path_touristwalk_into", BoothLineStart, BoothLineEndX, BoothLineEndZ))
            .Concat(Site.All.SelectMany(AnimalWalks));
        foreach (var (name, points) in drawn.UnionBy(planned, path => path.Name))
            AddPath(name, [.. points.Select(point => point.At())]);
    }

    static IEnumerable<(string Name, Vector2[] Points)> QueueLines(string prefix, Vector2 start, float endX, float[] endZ) =>
        endZ.Select((z, i) => ($"{prefix}{i + 1}", new[] { start, new(endX, z) }));

    // Enclosure 10GG houses the animals 1GG01 to 1GG05. Each starts at an angle of its own, or they would all turn in step.
    static IEnumerable<(string Name, Vector2[] Points)> AnimalWalks(Site site) => site.Plot.Patches.Select((patch, i) => (
        $"path_animal_1{site.Id % 100:00}{i + 1:00}",
        Array.ConvertAll(patch.Walk(Dice.Noise(site.Id, i) * MathF.Tau), point => site.Centre + point)));
}

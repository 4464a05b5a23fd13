using System.Runtime.InteropServices;
using Config;
using Game.Path.StraightLine;

namespace Game;

public sealed partial class EntityVisitor
{
    static readonly Dictionary<(int Start, int End), string> routes = pathConfig.getInstace().AllData.Values
        .DistinctBy(row => (row.startid, row.endid))
        .ToDictionary(row => (row.startid, row.endid), row => row.path);

    /// <summary>The visitor's own list, for walks that are not in any table.</summary>
    readonly List<Vector3> pathList = [];

    /// <summary>The name of the path from one building to another, if there is one.</summary>
    public static string? GetPath(int startID, int endID) => routes.GetValueOrDefault((startID, endID));

    public static void GotoStartOfPath(EntityVisitor entity, string pathName) => entity.WalkTo(Named(pathName)[0]);

    public static void GodownPath(EntityVisitor entity, string pathName, bool isMoveToBegin = false) =>
        GodownPath(entity, Named(pathName), isMoveToBegin);

    public static void GodownPath(EntityVisitor entity, List<Vector3> path, bool isMoveToBegin = false)
    {
        if (path.Count == 0)
            throw new ArgumentException("路数据异常");
        if (isMoveToBegin)
            entity.PlaceAtStartOf(path);
        entity.Follow(path, entity.moveSpeed);
    }

    public static void GodownReversePath(EntityVisitor entity, string pathName) => GodownReversePath(entity, Named(pathName));

    /// <summary>Walks to the end of the path, and along it to its start.</summary>
    public static void GodownReversePath(EntityVisitor entity, List<Vector3> path)
    {
        entity.StartOwnPath(CollectionsMarshal.AsSpan(path));
        entity.pathList.Reverse(1, path.Count);
        entity.Follow(entity.pathList, entity.moveSpeed);
    }

    /// <summary>Walks from where it stands straight through the points.</summary>
    public void WalkTo(params ReadOnlySpan<Vector3> points) => WalkTo(moveSpeed, points);

    /// <inheritdoc cref="WalkTo(ReadOnlySpan{Vector3})"/>
    public void WalkTo(float speed, params ReadOnlySpan<Vector3> points)
    {
        StartOwnPath(points);
        Follow(pathList, speed);
    }

    static List<Vector3> Named(string pathName) => PathManager.GetInstance().RequirePath(pathName);

    void StartOwnPath(ReadOnlySpan<Vector3> points)
    {
        pathList.Clear();
        pathList.Add(position);
        pathList.AddRange(points);
    }

    void Follow(List<Vector3> path, float speed)
    {
        followPath.Init(this, path, position, 0, speed, isLoop: false);
        followPath.Run();

        // The follower skips a first point that lies behind, but would slide sideways to one that lies ahead.
        if (!followPath.IsArrivedTarget(path[0]))
            LookAt(path[0]);
    }
}

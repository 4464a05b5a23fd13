/*
 * Holds one parking space's lists and maps each path type to its field. PathOf and RacOf return
 * references to the fields, so AddPath can replace a whole list by assigning to the call. Each
 * type belongs to just one of the two methods, and the other throws for it.
 */
using Vantro.BehaviourFloat;
using static Game.Path.StraightLine.GroundParingSpacePathType;

namespace Game.Path.StraightLine;

/// <summary>The paths of one ground parking space, each empty until it is first needed. A Rac is a path's corners.</summary>
public sealed class GroundParingSpacePathUnit
{
    public List<Vector3> inPath = [], entryObservePath = [], inPathReverse = [], outPath = [], visitorBackPath = [];
    public List<RightAnglesControllNode> inPathRac = [], inPathBackRac = [], outPathRac = [];

    internal ref List<Vector3> PathOf(GroundParingSpacePathType pathType)
    {
        switch (pathType)
        {
            case InPath: return ref inPath;
            case EntryObservePath: return ref entryObservePath;
            case InPathReverse: return ref inPathReverse;
            case OutPath: return ref outPath;
            case VisitorBackPath: return ref visitorBackPath;
            // InPathRac, for example, ends here, because its list holds corners and not points.
            default: throw Unsupported(pathType);
        }
    }

    internal ref List<RightAnglesControllNode> RacOf(GroundParingSpacePathType pathType)
    {
        switch (pathType)
        {
            case InPathRac: return ref inPathRac;
            case InPathBackRac: return ref inPathBackRac;
            case OutPathRac: return ref outPathRac;
            default: throw Unsupported(pathType);
        }
    }

    static ArgumentException Unsupported(GroundParingSpacePathType pathType) => new($"地面停车场路径单元不支持这种路{pathType}");
}

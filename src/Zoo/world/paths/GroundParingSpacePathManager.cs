using System.Diagnostics.CodeAnalysis;
using Config;
using Vantro.BehaviourFloat;
using Vantro.Common;
using static Game.Path.StraightLine.GroundParingSpacePathType;

namespace Game.Path.StraightLine;

/// <summary>The paths of the ground parking spaces, generated on demand and then shared by every car and visitor.</summary>
public sealed partial class GroundParingSpacePathManager : Singleton<GroundParingSpacePathManager>
{
    readonly Dictionary<(int GroupID, int Idx), GroundParingSpacePathUnit> pathUnits = [];

    public static bool IsExist<T>([NotNullWhen(true)] List<T>? list) => list is { Count: > 0 };

    public GroundParingSpacePathUnit GetPathUnit(int groupID, int idx)
    {
        if (!pathUnits.TryGetValue((groupID, idx), out var unit))
            pathUnits[(groupID, idx)] = unit = new();
        return unit;
    }

    /// <summary>One of a space's lists of points.</summary>
    public List<Vector3> GetPath(GroundParingSpacePathType pathType, int groupID, int idx)
    {
        var unit = GetPathUnit(groupID, idx);
        return pathType switch
        {
            InPath => IsExist(unit.inPath) ? unit.inPath : unit.inPath = GenInPath(groupID, idx),
            InPathReverse => IsExist(unit.inPathReverse)
                ? unit.inPathReverse
                : unit.inPathReverse = GenReversePath(GetPath(InPath, groupID, idx)),
            OutPath => IsExist(unit.outPath) ? unit.outPath : unit.outPath = GenOutPath(groupID, idx),
            EntryObservePath => IsExist(unit.entryObservePath)
                ? unit.entryObservePath
                : unit.entryObservePath = GenObservePath(groupID, idx),
            VisitorBackPath => IsExist(unit.visitorBackPath)
                ? unit.visitorBackPath
                : unit.visitorBackPath = GenVisitorBackPath(groupID, idx),
            _ => throw Unsupported(pathType),
        };
    }

    /// <summary>One of a space's lists of corners, rounded with the radius <paramref name="turnOffset"/>.</summary>
    public List<RightAnglesControllNode> GetRac(GroundParingSpacePathType pathType, int groupID, int idx, float turnOffset)
    {
        var unit = GetPathUnit(groupID, idx);
        return pathType switch
        {
            InPathRac => IsExist(unit.inPathRac) ? unit.inPathRac : unit.inPathRac = GenRAC(GetPath(InPath, groupID, idx), turnOffset),
            InPathBackRac => IsExist(unit.inPathBackRac)
                ? unit.inPathBackRac
                : unit.inPathBackRac = GenBackRac(GetRac(InPathRac, groupID, idx, turnOffset)),
            OutPathRac => IsExist(unit.outPathRac) ? unit.outPathRac : unit.outPathRac = GenRAC(GetPath(OutPath, groupID, idx), turnOffset),
            _ => throw Unsupported(pathType),
        };
    }

    static List<Vector3> GenInPath(int groupID, int idx) => GenInPath(
        groupID, idx, Settings.GroundParkingFristSpaceOffset, Settings.GroundParkingSpace, Settings.GroundParkingSpacePosOffset,
        parkingConfig.Row(1).openseatdir[groupID]);

    static ArgumentException Unsupported(GroundParingSpacePathType pathType) => new($"地面停车场路径单元不支持这种路{pathType}");
}

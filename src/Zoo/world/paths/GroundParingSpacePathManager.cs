/*
 * Builds the routes of a parking space when they are first asked for and keeps them for later
 * calls. GetPath and GetRac look up the space's unit; if the wanted list is empty, GenPath or
 * GenCorners makes it and AddPath stores it. Routes build on one another, as the reverse path
 * comes from the way in and corners come from their path, so one request may fill several lists.
 * Callers receive the stored lists themselves, so a change to one reaches later users.
 */
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using Config;
using Vantro.BehaviourFloat;
using Vantro.Common;
using static Game.Path.StraightLine.GroundParingSpacePathType;

namespace Game.Path.StraightLine;

/// <summary>The paths of the ground parking spaces, generated on demand and then shared by every car and visitor.</summary>
public sealed partial class GroundParingSpacePathManager : Singleton<GroundParingSpacePathManager>
{
    /// <summary>By group, then by the space's index in it.</summary>
    readonly Dictionary<int, Dictionary<int, GroundParingSpacePathUnit>> pathUnitTowLevelDic = [];

    public static bool IsExist<T>([NotNullWhen(true)] List<T>? list) => list is { Count: > 0 };

    /// <summary>Stores whichever of <paramref name="path"/> and <paramref name="rac"/> the type stands for.</summary>
    public static void AddPath(
        GroundParingSpacePathType pathType, GroundParingSpacePathUnit pathUnit, List<Vector3>? path, List<RightAnglesControllNode>? rac)
    {
        // A null list is stored as an empty one, which IsExist reads as not yet made.
        if (pathType is InPathRac or InPathBackRac or OutPathRac)
            pathUnit.RacOf(pathType) = rac ?? [];
        else
            pathUnit.PathOf(pathType) = path ?? [];
    }

    /// <summary>
    /// Asking for an unknown group or index adds an empty unit, so the result is never null and can
    /// be filled in place.
    /// </summary>
    public GroundParingSpacePathUnit GetPathUnit(int groupID, int idx)
    {
        if (!pathUnitTowLevelDic.TryGetValue(groupID, out var group))
            pathUnitTowLevelDic[groupID] = group = [];
        if (!group.TryGetValue(idx, out var unit))
            group[idx] = unit = new();
        return unit;
    }

    /// <summary>One of a space's lists of points.</summary>
    public List<Vector3> GetPath(GroundParingSpacePathType pathType, int groupID, int idx)
    {
        var unit = GetPathUnit(groupID, idx);
        // PathOf throws for a Rac type before GenPath runs, so GenPath's last arm is not reached
        // from here.
        if (!IsExist(unit.PathOf(pathType)))
            AddPath(pathType, unit, GenPath(pathType, groupID, idx), rac: null);
        return unit.PathOf(pathType);
    }

    /// <summary>One of a space's lists of corners, rounded with the radius <paramref name="turnOffset"/>.</summary>
    public List<RightAnglesControllNode> GetRac(GroundParingSpacePathType pathType, int groupID, int idx, float turnOffset)
    {
        var unit = GetPathUnit(groupID, idx);
        // turnOffset counts only while the list is empty; once corners are stored, a call with
        // another radius gets the same ones.
        if (!IsExist(unit.RacOf(pathType)))
            AddPath(pathType, unit, path: null, GenCorners(pathType, groupID, idx, turnOffset));
        return unit.RacOf(pathType);
    }

    List<Vector3> GenPath(GroundParingSpacePathType pathType, int groupID, int idx) => pathType switch
    {
        InPath => GenInPath(
            groupID, idx, Settings.GroundParkingFristSpaceOffset, Settings.GroundParkingSpace, Settings.GroundParkingSpacePosOffset,
            parkingConfig.CarPark.openseatdir[groupID]),
        InPathReverse => GenReversePath(GetPath(InPath, groupID, idx)),
        OutPath => GenOutPath(groupID, idx),
        EntryObservePath => GenObservePath(groupID, idx),
        VisitorBackPath => GenVisitorBackPath(groupID, idx),
        _ => throw new UnreachableException(),
    };

    /// <summary>
    /// InPathBackRac needs at least one corner on the way in, since GenBackRac takes the last node.
    /// </summary>
    List<RightAnglesControllNode> GenCorners(GroundParingSpacePathType pathType, int groupID, int idx, float turnOffset) => pathType switch
    {
        InPathRac => GenRAC(GetPath(InPath, groupID, idx), turnOffset),
        InPathBackRac => GenBackRac(GetRac(InPathRac, groupID, idx, turnOffset)),
        OutPathRac => GenRAC(GetPath(OutPath, groupID, idx), turnOffset),
        _ => throw new UnreachableException(),
    };
}

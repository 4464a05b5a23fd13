namespace Game.Path.StraightLine;

/// <summary>Selects one list of a <see cref="GroundParingSpacePathUnit"/>.</summary>
public enum GroundParingSpacePathType
{
    InPath,
    InPathRac,
    EntryObservePath,
    InPathReverse,
    InPathBackRac,
    OutPath,
    OutPathRac,
    VisitorBackPath,
}

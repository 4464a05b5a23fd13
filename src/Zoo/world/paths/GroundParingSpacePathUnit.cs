using Vantro.BehaviourFloat;

namespace Game.Path.StraightLine;

/// <summary>The paths of one ground parking space, each empty until it is first needed. A Rac is a path's corners.</summary>
public sealed class GroundParingSpacePathUnit
{
    public List<Vector3> inPath = [], entryObservePath = [], inPathReverse = [], outPath = [], visitorBackPath = [];
    public List<RightAnglesControllNode> inPathRac = [], inPathBackRac = [], outPathRac = [];
}

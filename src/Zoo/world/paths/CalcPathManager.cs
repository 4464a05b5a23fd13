using Vantro.BehaviourFloat;
using Vantro.Common;

namespace Game.Path.StraightLine;

/// <summary>Remembers the corners ("rac": right-angle control nodes) of named roads, so that each is worked out once.</summary>
public sealed class CalcPathManager : Singleton<CalcPathManager>
{
    readonly Dictionary<string, List<RightAnglesControllNode>> racDic = [];

    public List<RightAnglesControllNode>? GetRac(string pathName) => racDic.GetValueOrDefault(pathName);

    public void AddRac(string pathName, IEnumerable<RightAnglesControllNode> racList) => racDic.Add(pathName, [.. racList]);
}

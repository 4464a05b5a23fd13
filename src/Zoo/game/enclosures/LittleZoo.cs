using Vantro;

namespace Game;

/// <summary>An open enclosure and its seats.</summary>
public sealed class LittleZoo(int littleZooID, int visitCDValue, int maxNumOfVisitor)
{
    const int Free = Const.Invalid_Int;

    public readonly int littleZooID = littleZooID;

    /// <summary>For each seat, the entity id of the visitor who has it, or -1.</summary>
    public readonly List<int> visitQueue = [.. Enumerable.Repeat(Free, maxNumOfVisitor)];

    /// <summary>How long a visit takes, in milliseconds.</summary>
    public int visitCDValue = visitCDValue;
}

using Vantro;

namespace Game;

/// <summary>An open enclosure and its seats.</summary>
public sealed class LittleZoo(
    int littleZooID, LittleZooBuildinPos buildinPos, int visitCDValue, int maxNumOfVisitor, int maxNumOfWaitVisitor)
{
    const int Free = Const.Invalid_Int;

    public readonly int littleZooID = littleZooID;
    public readonly LittleZooBuildinPos buildinPos = buildinPos;

    /// <summary>For each seat, the entity id of the visitor who has it, or -1.</summary>
    public readonly List<int> visitQueue = [.. Enumerable.Repeat(Free, maxNumOfVisitor)];

    /// <summary>A wait place for each seat. They stay free: a visitor who finds no seat walks on.</summary>
    public readonly List<int> waitQueue = [.. Enumerable.Repeat(Free, maxNumOfWaitVisitor)];

    /// <summary>How long a visit takes, in milliseconds.</summary>
    public int visitCDValue = visitCDValue;

    public int maxLenthOfVisitQueue => visitQueue.Count;

    public int maxLenthOfWaitQueue => waitQueue.Count;

    public static LittleZooBuildinPos PositionsOf(int littleZooID) =>
        LittleZooBuildinPosManager.GetInstance().GetLittleZooBuildinPos(littleZooID)
        ?? throw new KeyNotFoundException($"Enclosure {littleZooID} has no positions.");

    /// <summary>Adds free seats and wait places at the end; none is ever taken away.</summary>
    public void GrowTo(int seats)
    {
        while (maxLenthOfVisitQueue < seats)
            visitQueue.Add(Free);
        while (maxLenthOfWaitQueue < seats)
            waitQueue.Add(Free);
    }

    /// <summary>Finds the first free seat.</summary>
    public bool IsFreeVisitQueue(out int idx) => (idx = visitQueue.IndexOf(Free)) >= 0;

    public int AddVisitorToVisitQueue(int entityID, int idx)
    {
        if (visitQueue[idx] != Free)
            throw new InvalidOperationException("观光位还有人");
        visitQueue[idx] = entityID;
        return idx;
    }

    /// <summary>Frees the visitor's seat and returns its index, or -1 if it had none.</summary>
    public int RemoveVisitorFromVisitQueue(int entityID)
    {
        int idx = visitQueue.IndexOf(entityID);
        if (idx >= 0)
            visitQueue[idx] = Free;
        return idx;
    }

    /// <summary>Empties the seats, and lets go of their coin effects: the positions outlive the scene, the effects don't.</summary>
    public void Realse()
    {
        visitQueue.Clear();
        waitQueue.Clear();
        foreach (var effect in buildinPos.visitCoinSpList)
            effect.UnInit();
    }
}

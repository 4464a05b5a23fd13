using Config;
using Game.GlobalData;
using Vantro;

namespace Game;

/// <summary>Draws a visitor's next enclosure by weight from those of its group that it has not seen, or else from the next group.</summary>
sealed class NextEnclosurePicker
{
    // Refilled for every draw, which then allocates nothing.
    readonly List<int> openedLittleZooIDs = [], wouldGotoLittleZooIDs = [], wouldGotoWeights = [];

    /// <summary>Null when the visitor has come to a group with nothing open, or to the end of the zoo.</summary>
    public (int GroupID, int LittleZooID)? Pick(EntityVisitor visitor, int groupID)
    {
        do
        {
            var group = groupConfig.Row(groupID);
            var opened = GetOpenedLittleZooIDs(group);
            if (opened.Count == 0)
                return null;

            var candidates = GetWouldGotoLittleZooIDs(opened, EntityVisitor.GetVisitedLittleZooIDs(visitor, groupID));
            if (candidates.Count > 0)
            {
                int index = 0;
                Math_F.TableProbability(GetWouldGotoWeights(group, candidates), ref index);
                return (groupID, candidates[index]);
            }
        }
        while (GlobalDataManager.GetInstance().logicTableGroup.GetNextGroupID(groupID, out groupID));
        return null;
    }

    List<int> GetOpenedLittleZooIDs(groupCell group)
    {
        openedLittleZooIDs.Clear();
        foreach (int id in group.startid)
        {
            if (PlayerData.Load().GetOpenedLittleZooIDIndexOfData(id, out _))
                openedLittleZooIDs.Add(id);
        }
        return openedLittleZooIDs;
    }

    List<int> GetWouldGotoLittleZooIDs(List<int> opened, List<int>? visited)
    {
        wouldGotoLittleZooIDs.Clear();
        foreach (int id in opened)
        {
            if (visited is null || !visited.Contains(id))
                wouldGotoLittleZooIDs.Add(id);
        }
        return wouldGotoLittleZooIDs;
    }

    List<int> GetWouldGotoWeights(groupCell group, List<int> candidates)
    {
        wouldGotoWeights.Clear();
        foreach (int id in candidates)
            wouldGotoWeights.Add(group.groupweight[Array.IndexOf(group.startid, id)]);
        return wouldGotoWeights;
    }
}

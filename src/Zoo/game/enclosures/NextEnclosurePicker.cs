using Config;
using Game.GlobalData;
using Vantro;

namespace Game;

/// <summary>Draws a visitor's next enclosure by weight from those of its group that it has not seen, or else from the next group.</summary>
sealed class NextEnclosurePicker
{
    readonly List<int> wouldGotoLittleZooIDs = [];
    readonly List<int> wouldGotoWeights = [];

    /// <summary>Null when the visitor has come to a group with nothing open, or to the end of the zoo.</summary>
    public (int GroupID, int LittleZooID)? Pick(EntityVisitor visitor, int groupID)
    {
        while (CollectCandidates(visitor, groupID))
        {
            if (wouldGotoLittleZooIDs.Count > 0)
            {
                int index = 0;
                Math_F.TableProbability(wouldGotoWeights, ref index);
                return (groupID, wouldGotoLittleZooIDs[index]);
            }
            if (!GlobalDataManager.GetInstance().logicTableGroup.GetNextGroupID(groupID, out groupID))
                break;
        }
        return null;
    }

    /// <summary>False when none of the group's enclosures is open.</summary>
    bool CollectCandidates(EntityVisitor visitor, int groupID)
    {
        wouldGotoLittleZooIDs.Clear();
        wouldGotoWeights.Clear();
        var group = groupConfig.Row(groupID);
        var visited = EntityVisitor.GetVisitedLittleZooIDs(visitor, groupID);
        bool anyOpen = false;
        for (int i = 0; i < group.startid.Length; i++)
        {
            int id = group.startid[i];
            if (!PlayerData.Load().GetOpenedLittleZooIDIndexOfData(id, out _))
                continue;
            anyOpen = true;
            if (visited?.Contains(id) == true)
                continue;
            wouldGotoLittleZooIDs.Add(id);
            wouldGotoWeights.Add(group.groupweight[i]);
        }
        return anyOpen;
    }
}

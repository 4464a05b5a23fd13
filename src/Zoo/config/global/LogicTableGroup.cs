using Config;
using Vantro;

namespace Game.GlobalData;

/// <summary>Which enclosures belong to which group, and in what order the groups come.</summary>
public sealed class LogicTableGroup
{
    /// <summary>Stands for the group after the last.</summary>
    public const int EndOfGroupID = -2;

    /// <summary>Stands for the entrance, which lies in no group.</summary>
    public const int EntryGroupID = -3;

    public LogicTableGroup()
    {
        foreach (var (key, row) in groupConfig.getInstace().AllData)
        {
            int groupID = TableKey.Parse(key, "group 表错误，groupid 不是数字型");
            if (row.startid.Length != row.groupweight.Length)
                throw new InvalidDataException("group 表startid和groupweight个数不一致");

            var pairs = new LittleZooWeight();
            foreach (var (littleZooID, weight) in row.startid.Zip(row.groupweight))
                pairs.Add(littleZooID, weight);

            sortedGroupID.Add(groupID);
            weightStartIDMaps.Add(groupID, pairs);
            sortedWeights.Add(groupID, pairs.weights);
            sortedLittleZooIDs.Add(groupID, pairs.littleZooIDs);
        }
        sortedGroupID.Sort();
    }

    public List<int> sortedGroupID { get; } = [];

    public Dictionary<int, LittleZooWeight> weightStartIDMaps { get; } = [];

    /// <summary>Each group's visit weights, in the table's order despite the name.</summary>
    public Dictionary<int, List<int>> sortedWeights { get; } = [];

    /// <summary>Each group's enclosures, in the table's order despite the name.</summary>
    public Dictionary<int, List<int>> sortedLittleZooIDs { get; } = [];

    /// <summary>The enclosure's group, or <see cref="Const.Invalid_Int"/> if it is in none.</summary>
    public int FindGroupID(int littleZooID)
    {
        foreach (int groupID in sortedGroupID)
        {
            if (sortedLittleZooIDs[groupID].Contains(littleZooID))
                return groupID;
        }
        return Const.Invalid_Int;
    }

    public bool IsLastLittleZooID(int littleZooID, out int groupID)
    {
        groupID = FindGroupID(littleZooID);
        return groupID != Const.Invalid_Int && sortedLittleZooIDs[groupID][^1] == littleZooID;
    }

    /// <summary><see cref="EndOfGroupID"/> after the last group, and <see cref="Const.Invalid_Int"/> after an unknown one.</summary>
    public int GetNextGroupID(int groupID)
    {
        int index = sortedGroupID.IndexOf(groupID);
        if (index < 0)
            return Const.Invalid_Int;
        return index + 1 < sortedGroupID.Count ? sortedGroupID[index + 1] : EndOfGroupID;
    }

    /// <param name="nextGroupID"><see cref="Const.Invalid_Int"/> after the last group, or after an unknown one.</param>
    public bool GetNextGroupID(int groupID, out int nextGroupID)
    {
        int next = GetNextGroupID(groupID);
        nextGroupID = next == EndOfGroupID ? Const.Invalid_Int : next;
        return nextGroupID != Const.Invalid_Int;
    }

    /// <summary>Whether opening this enclosure brings in the next group.</summary>
    public bool IsTrigerLoadNextGroupID(int littleZooID, out int nextGroupID)
    {
        nextGroupID = Const.Invalid_Int;
        return IsLastLittleZooID(littleZooID, out int groupID) && GetNextGroupID(groupID, out nextGroupID);
    }

    /// <summary>Finds the group's first open enclosure. When none is open, <paramref name="littleZooID"/> is its last one.</summary>
    public bool GetOpenedLittleZooID(int groupID, out int littleZooID)
    {
        littleZooID = Const.Invalid_Int;
        foreach (int id in sortedLittleZooIDs[groupID])
        {
            littleZooID = id;
            if (PlayerData.Load().GetLittleZooModuleData(id).IsOpen)
                return true;
        }
        return false;
    }
}

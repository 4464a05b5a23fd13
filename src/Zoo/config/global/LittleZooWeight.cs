namespace Game.GlobalData;

/// <summary>The enclosures of a group, and beside each how often it is chosen for a visit.</summary>
public sealed class LittleZooWeight
{
    public List<int> littleZooIDs { get; } = [];

    public List<int> weights { get; } = [];

    public void Add(int littleZooID, int weight)
    {
        littleZooIDs.Add(littleZooID);
        weights.Add(weight);
    }

    public int GetLittleZooID(int idx) => littleZooIDs[idx];
}

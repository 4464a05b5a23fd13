using Config;

namespace Game;

/// <summary>The ground parking spaces, group after group.</summary>
public sealed class GroundParking
{
    readonly OrderedDictionary<int, GroupParkingSpace> groups = [];

    public IEnumerable<ParkingSpace> Spaces => groups.Values.SelectMany(group => group.Spaces);

    /// <summary>Adds as many whole groups as fit in that number of spaces.</summary>
    public void GrowTo(int spaceCount)
    {
        int groupSize = globalConfig.getInstace().NumGroundParkingGroupSpace;
        for (int groupID = groups.Count; groupID < spaceCount / groupSize; groupID++)
            groups.Add(groupID, new GroupParkingSpace(groupID, groupSize));
    }

    public ParkingSpace GetSpace(int groupID, int idx) => groups[groupID].Spaces[idx];

    public ParkingSpace? GetFreeParkingSpace() => FirstIn(ParkingSpaceState.Free);

    /// <summary>The first space on which a car stands waiting.</summary>
    public ParkingSpace? GetParkingSpace() => FirstIn(ParkingSpaceState.Parking);

    ParkingSpace? FirstIn(ParkingSpaceState state)
    {
        foreach (var group in groups.Values)
        {
            foreach (var space in group.Spaces)
            {
                if (space.spaceState == state)
                    return space;
            }
        }
        return null;
    }
}

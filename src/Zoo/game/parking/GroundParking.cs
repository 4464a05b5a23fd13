using Config;

namespace Game;

/// <summary>The ground parking spaces, group after group.</summary>
public sealed class GroundParking
{
    readonly List<ParkingSpace> spaces = [];

    public IReadOnlyList<ParkingSpace> Spaces => spaces;

    static int GroupSize => globalConfig.getInstace().NumGroundParkingGroupSpace;

    /// <summary>Adds as many whole groups as fit in that number of spaces.</summary>
    public void GrowTo(int spaceCount)
    {
        while (spaces.Count < spaceCount / GroupSize * GroupSize)
            spaces.Add(new ParkingSpace(spaces.Count / GroupSize, spaces.Count % GroupSize));
    }

    public ParkingSpace GetSpace(int groupID, int idx) => spaces[groupID * GroupSize + idx];

    public ParkingSpace? GetFreeParkingSpace() => spaces.Find(static space => space.spaceState == ParkingSpaceState.Free);

    /// <summary>The first space on which a car stands waiting.</summary>
    public ParkingSpace? GetParkingSpace() => spaces.Find(static space => space.spaceState == ParkingSpaceState.Parking);
}

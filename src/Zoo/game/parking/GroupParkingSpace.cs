namespace Game;

/// <summary>The ground parking spaces along one side of a lane.</summary>
public sealed class GroupParkingSpace(int groupID, int size)
{
    public List<ParkingSpace> Spaces { get; } = [.. Enumerable.Range(0, size).Select(idx => new ParkingSpace(groupID, idx))];
}

namespace Game;

public enum ParkingSpaceState
{
    Free,

    /// <summary>Reserved: its car is driving in, or has been given to a leaving visitor.</summary>
    BeLocked,
    Parking,
}

/// <summary>One ground parking space.</summary>
public sealed class ParkingSpace(int groupID, int idx)
{
    public readonly int groupID = groupID;
    public readonly int idx = idx;

    public EntityGroundParkingCar? parkingCar;
    public ParkingSpaceState spaceState;
}

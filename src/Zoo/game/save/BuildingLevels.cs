using System.Text.Json.Serialization;

namespace Game;

/// <summary>An enclosure's levels; all 0 until it is opened.</summary>
public sealed class LittleZooModuleData
{
    public int littleZooID { get; set; }

    public int littleZooTicketsLevel { get; set; }

    public int littleZooVisitorSeatLevel { get; set; }

    /// <summary>The visitor-flow level: how quickly a seat is free again.</summary>
    public int littleZooEnterVisitorSpawnLevel { get; set; }

    [JsonIgnore]
    public bool IsOpen => littleZooTicketsLevel > 0;

    /// <summary>Starts every level at 1. An enclosure that is open already keeps its levels.</summary>
    public void Open()
    {
        if (!IsOpen)
            littleZooTicketsLevel = littleZooVisitorSeatLevel = littleZooEnterVisitorSpawnLevel = 1;
    }
}

/// <summary>A hired ticket booth and its check-in speed level.</summary>
public sealed class EntryGateData
{
    public int entryID { get; set; }

    public int level { get; set; }
}

public sealed class ParkingCenterData
{
    public int parkingProfitLevel { get; set; } = 1;

    public int parkingSpaceLevel { get; set; } = 1;

    /// <summary>How often cars arrive.</summary>
    public int parkingEnterCarSpawnLevel { get; set; } = 1;
}

using Config;
using Game;
using Game.GlobalData;

namespace Tools;

/// <summary>Saved games of zoos at several stages, past the tutorial and with no time away. Each call makes a new one.</summary>
public static class SavedGames
{
    /// <summary>As a new game, but for the tutorial.</summary>
    public static PlayerData Fresh() => Build(new(Enclosures: 1, Tickets: 1, Seats: 1, Flow: 1, Animals: 1), 1, 1, 1, (1, 1), "1000");

    /// <summary>Two enclosures and two booths; there are stars enough to open the third enclosure.</summary>
    public static PlayerData Small() => Build(new(Enclosures: 2, Tickets: 60, Seats: 3, Flow: 4, Animals: 1), 2, 8, 50, (3, 8), "250000");

    /// <summary>Nine enclosures in four groups, and five booths.</summary>
    public static PlayerData Middling() =>
        Build(new(Enclosures: 9, Tickets: 220, Seats: 8, Flow: 16, Animals: 5), 5, 60, 500, (20, 50), "1" + new string('0', 30));

    /// <summary>Every enclosure, booth and animal, all at their top levels.</summary>
    public static PlayerData Full() =>
        Build(new(Enclosures: 19, Tickets: 1000, Seats: 15, Flow: 41, Animals: 100), 8, 136, 2000, (58, 163), "1" + new string('0', 100));

    /// <summary>A store that holds just this game. Throws for one that the game would set aside as damaged.</summary>
    public static MemoryStore InStore(this PlayerData save)
    {
        SaveCheck.Verify(save.playerZoo);
        return MemoryStore.Holding(SaveSlot.Key, SaveJson.Write(save));
    }

    static PlayerData Build(Enclosed levels, int booths, int boothSpeed, int entrance, (int Spaces, int Arrivals) carPark, string coin)
    {
        var zoo = new PlayerZoo
        {
            coin = coin,
            allZooNumber = 1,
            entryTicketsLevel = entrance,
            numEntryGate = booths,
            entryGateList = [.. Enumerable.Range(0, booths).Select(id => new EntryGateData { entryID = id, level = boothSpeed })],
            parkingCenterData = new()
            {
                parkingProfitLevel = entrance,
                parkingSpaceLevel = carPark.Spaces,
                parkingEnterCarSpawnLevel = carPark.Arrivals,
            },
            star = StarsAt(entrance, ticketConfig.Entrance) + StarsAt(entrance, parkingConfig.CarPark),
        };

        foreach (var group in groupConfig.getInstace().AllData.Values)
        {
            // A new game shows two groups, and each further one arrives when all before it are open.
            int known = zoo.littleZooModuleDatas.Count;
            if (known > Math.Max(levels.Enclosures, groupConfig.Row(1).startid.Length))
                break;
            zoo.littleZooModuleDatas.AddRange(group.startid.Select(id => new LittleZooModuleData { littleZooID = id }));
        }
        foreach (var enclosure in zoo.littleZooModuleDatas.Take(levels.Enclosures))
            Open(zoo, enclosure, levels);

        zoo.isShowAnimalCultivate = zoo.star >= globalConfig.getInstace().AnimalupgradingNeed;
        return new PlayerData { playerZoo = zoo };
    }

    static void Open(PlayerZoo zoo, LittleZooModuleData enclosure, Enclosed levels)
    {
        var row = buildupConfig.Row(enclosure.littleZooID);
        enclosure.littleZooTicketsLevel = levels.Tickets;
        enclosure.littleZooVisitorSeatLevel = levels.Seats;
        enclosure.littleZooEnterVisitorSpawnLevel = levels.Flow;
        zoo.star += StarsAt(levels.Tickets, row);
        foreach (int animalID in row.animalid.Take(row.lvanimal.Count(arrival => arrival <= levels.Tickets)))
        {
            zoo.playerAnimal.SetPlayerAnimalDataAlreadyOpen(animalID, entityID: 0);
            for (int level = 1; level < levels.Animals; level++)
                zoo.playerAnimal.SetPlayerAnimalLevelData(animalID);
        }
    }

    static int StarsAt(int level, IMilestones row) => row.lvshage.Count(milestone => milestone > 0 && milestone <= level);

    /// <summary>How many enclosures are open, and the levels that each of them and of their animals has.</summary>
    readonly record struct Enclosed(int Enclosures, int Tickets, int Seats, int Flow, int Animals);
}

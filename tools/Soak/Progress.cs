using Game.GlobalData;

namespace Tools.Soak;

/// <summary>What the player has achieved at one moment, none of which may ever be taken from them.</summary>
public sealed class Progress
{
    readonly Dictionary<string, int> levels = [];

    /// <summary>The coins, with the offline earnings that wait to be collected.</summary>
    readonly BigInteger wealth;

    public Progress(PlayerZoo zoo)
    {
        wealth = zoo.coinBigInt + zoo.unclaimedOfflineCoin;
        EnclosuresOpen = zoo.littleZooModuleDatas.Count(enclosure => enclosure.IsOpen);

        levels["stars"] = zoo.star;
        levels["tutorial done"] = zoo.isGuide ? 0 : 1;
        levels["entrance ticket"] = zoo.entryTicketsLevel;
        levels["parking profit"] = zoo.parkingCenterData.parkingProfitLevel;
        levels["parking spaces"] = zoo.parkingCenterData.parkingSpaceLevel;
        levels["arrivals"] = zoo.parkingCenterData.parkingEnterCarSpawnLevel;
        foreach (var booth in zoo.entryGateList)
            levels[$"booth {booth.entryID}"] = booth.level;
        foreach (var enclosure in zoo.littleZooModuleDatas)
        {
            levels[$"tickets of {enclosure.littleZooID}"] = enclosure.littleZooTicketsLevel;
            levels[$"seats of {enclosure.littleZooID}"] = enclosure.littleZooVisitorSeatLevel;
            levels[$"flow of {enclosure.littleZooID}"] = enclosure.littleZooEnterVisitorSpawnLevel;
        }
        foreach (var (id, animal) in zoo.playerAnimal.animalID.Zip(zoo.playerAnimal.littleAnimalList))
            levels[$"animal {id}"] = animal.animalLevel;
    }

    public int EnclosuresOpen { get; }

    /// <summary>A line for each thing that there was more of <paramref name="earlier"/>. Coins may only have gone on levels.</summary>
    public IEnumerable<string> LostSince(Progress earlier)
    {
        foreach (var (what, level) in earlier.levels.Where(before => levels.GetValueOrDefault(before.Key) < before.Value))
            yield return $"Progress is lost: {what} fell from {level} to {levels.GetValueOrDefault(what)}.";
        if (wealth < earlier.wealth && levels.Values.Sum() <= earlier.levels.Values.Sum())
            yield return $"Coins are lost: they fell from {earlier.wealth} to {wealth}, and nothing was bought.";
    }
}

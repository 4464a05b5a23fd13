/*
 * Puts a loaded zoo through one test for each part of its state and throws at the first that
 * fails, naming the part. SaveSlot calls Verify after it has filled empty booth and enclosure
 * lists and raised negative coins to zero; on the exception it drops that document and looks for
 * an earlier copy. Levels and ids are judged against the configuration tables, so lowering a cap
 * or removing an id there can make an existing save fail.
 */
using Config;

namespace Game.GlobalData;

/// <summary>Tells a zoo that can be played from one that would crash the game or make nonsense of its prices.</summary>
public static class SaveCheck
{
    /// <summary>Far above any real buff, and low enough to keep every price finite.</summary>
    const float HighestBuffValue = 100_000;

    /// <summary>Far more than there are to win, and far from overflowing with the next.</summary>
    const int MostStars = 1_000_000_000;

    /// <exception cref="InvalidDataException">The zoo cannot be played.</exception>
    public static void Verify(PlayerZoo zoo)
    {
        Require(zoo.star is >= 0 and <= MostStars && zoo.diamond >= 0 && zoo.unclaimedOfflineCoin >= 0, "currencies");
        Require(IsSound(zoo.parkingCenterData), "car park levels");
        Require(AreBoothsSound(zoo), "ticket booths");
        Require(AreSound(zoo.littleZooModuleDatas), "enclosures");
        Require(AreSound(zoo.playerAnimal), "animals");
        Require(AreBuffsSound(zoo), "buffs");
    }

    static void Require(bool isSound, string part)
    {
        if (!isSound)
            throw new InvalidDataException($"Its {part} make no sense.");
    }

    static bool IsSound(ParkingCenterData carPark) =>
        IsLevel(carPark.parkingProfitLevel, parkingConfig.CarPark.lvmax)
        && IsLevel(carPark.parkingSpaceLevel, parkingConfig.CarPark.spacemaxlv)
        && IsLevel(carPark.parkingEnterCarSpawnLevel, parkingConfig.CarPark.touristmaxlv);

    // Booths are hired in the order of their ids, which start at 0.
    static bool AreBoothsSound(PlayerZoo zoo) =>
        IsLevel(zoo.entryTicketsLevel, ticketConfig.Entrance.lvmax)
        && zoo.numEntryGate == zoo.entryGateList.Count
        && zoo.entryGateList.Index().All(booth =>
            booth.Item?.entryID == booth.Index
            && ticketConfig.getInstace().getCell(booth.Index) is { } row
            && IsLevel(booth.Item.level, row.speedmaxlv));

    // The zoo grows by whole groups, in their order, from an enclosure that is open from the start.
    static bool AreSound(List<LittleZooModuleData> enclosures)
    {
        // An empty list fails the pattern. Null entries are ruled out first, so the ids below can
        // be read.
        if (!enclosures.All(IsSound) || enclosures is not [{ IsOpen: true }, ..])
            return false;
        var ids = enclosures.ConvertAll(enclosure => enclosure.littleZooID);
        // Stops at the first group with no saved id. With groups {1,2}, {3}, {4} and saved ids 1,
        // 2, 4 it takes only {1,2}, and the left-over 4 then fails the comparison.
        var reached = groupConfig.getInstace().AllData.Values.TakeWhile(group => group.startid.Any(ids.Contains));
        // Sorting both sides makes the saved order irrelevant, while a duplicate or a half-opened
        // group still shows up as a difference.
        return ids.Order().SequenceEqual(reached.SelectMany(group => group.startid).Order());
    }

    static bool IsSound(LittleZooModuleData? enclosure)
    {
        // The id must belong to a group before its row is looked up below.
        if (enclosure is null || !groupConfig.getInstace().AllData.Values.Any(group => group.startid.Contains(enclosure.littleZooID)))
            return false;
        var row = buildupConfig.Row(enclosure.littleZooID);
        // Level 0 would fail IsLevel, so it is judged apart: the other two levels may then be at
        // most 1. A negative ticket level falls through and fails.
        if (enclosure.littleZooTicketsLevel == 0)
            return enclosure is { littleZooVisitorSeatLevel: <= 1, littleZooEnterVisitorSpawnLevel: <= 1 };
        return IsLevel(enclosure.littleZooTicketsLevel, row.lvmax)
            && IsLevel(enclosure.littleZooVisitorSeatLevel, row.watchmaxlv)
            && IsLevel(enclosure.littleZooEnterVisitorSpawnLevel, row.itemmaxlv);
    }

    /// <summary>
    /// The ids must equal the table's keys in the same order, and the stored totals must agree with
    /// the list: levels 0, 3 and 1 need a number of 2 and a sum of 4.
    /// </summary>
    static bool AreSound(PlayerAnimal animals) =>
        animals.animalID.SequenceEqual(animalupConfig.getInstace().AllData.Keys)
        && animals.littleAnimalList.Count == animals.animalID.Count
        && animals.littleAnimalList.All(IsSound)
        && animals.playerAnimalsNumber == animals.littleAnimalList.Count(animal => animal.animalLevel > 0)
        && animals.playerAllAnimalsLevel == animals.littleAnimalList.Sum(animal => animal.animalLevel);

    /// <summary>
    /// A null animal has no state and ends in the last case.
    /// </summary>
    static bool IsSound(LittleAnimal? animal) => animal?.animalState switch
    {
        AnimalState.NoneOwn or AnimalState.StayOpen => animal.animalLevel == 0,
        AnimalState.AlreadyOpen => IsLevel(animal.animalLevel, globalConfig.getInstace().AnimalLvUpLimit),
        _ => false,
    };

    /// <summary>
    /// One infinite or NaN term makes the whole sum so, which lets a single test cover all three
    /// values.
    /// </summary>
    static bool AreBuffsSound(PlayerZoo zoo) =>
        zoo.buffList.Concat(zoo.offlineBuffList).All(IsSound)
        && IsBuffValue(zoo.buffRatioCoinInComeAdd)
        && IsBuffValue(zoo.buffRatioCoinInComeMul)
        && float.IsFinite(zoo.buffVisitCDVal + zoo.buffEntryGateCDVal + zoo.buffExitEntryCDVal);

    /// <summary>
    /// An id without a row yields null, which equals no type, so an unknown buff fails too.
    /// </summary>
    static bool IsSound(Buff? buff) =>
        buff is not null
        && buffConfig.getInstace().getCell(buff.buffID)?.bufftype == (int)buff.buffType
        && IsBuffValue(buff.buffVal)
        && double.IsFinite(buff.CD.org + buff.CD.cd);

    /// <summary>
    /// NaN fails both comparisons and is refused along with zero.
    /// </summary>
    static bool IsBuffValue(float value) => value is > 0 and <= HighestBuffValue;

    static bool IsLevel(int level, int highest) => level >= 1 && level <= highest;
}

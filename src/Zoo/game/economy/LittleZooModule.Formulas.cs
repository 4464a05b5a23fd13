using Config;
using Game.GlobalData;

namespace Game;

// An overload with a further number of levels gives what those levels would add. A cost is that of reaching the given level.
public sealed partial class LittleZooModule
{
    /// <summary>The price of one visit.</summary>
    public static BigInteger GetLittleZooPrice(int littleZooID, int level)
    {
        var toll = GetLittleZooBaseTollPrice(littleZooID, level) * Money.Parse(buildupConfig.Row(littleZooID).pricebase);
        return toll.Times(PlayerDataModule.PlayerRatioCoinInComeAll()) + Math.Min(5 * level, 500);
    }

    public static BigInteger GetLittleZooPrice(int littleZooID, int level, int changeNumber) =>
        GetLittleZooPrice(littleZooID, level + changeNumber) - GetLittleZooPrice(littleZooID, level);

    /// <summary>What the ticket level multiplies the base price by; the same for every enclosure.</summary>
    public static BigInteger GetLittleZooBaseTollPrice(int littleZooID, int level) => Money.WholeGrowth(level - 1);

    /// <summary>The cost curve of the enclosures and their animals.</summary>
    public static BigInteger GetUpGradeBaseConsumption(int level)
    {
        float steepness = level <= 1000 ? Curve.Pow(level, 1.01f) * 0.5f : level / 1000f + 535.75964f + 1;
        return Money.Grow((int)(steepness * 100), level - 1) + 1;
    }

    /// <summary>The cost of a ticket level.</summary>
    public static BigInteger GetUpGradeConsumption(int littleZooID, int level)
    {
        var row = buildupConfig.Row(littleZooID);
        return CurveCost(Money.Parse(row.castbase), row.lvcoefficient + level, share: Math.Min(level * 0.2f, 1));
    }

    /// <summary>The cost of a seat level.</summary>
    public static BigInteger GetUpGradeVisitorLocationLevelConsumption(int littleZooID, int level)
    {
        var row = buildupConfig.Row(littleZooID);
        return CurveCost(Money.Parse(row.watchupbase), Math.Max(25 * level - 50, 10) + row.lvcoefficient);
    }

    /// <summary>The cost of a visitor-flow level.</summary>
    public static BigInteger GetUpGradeEnterVisitorSpawnLevelConsumption(int littleZooID, int level)
    {
        var row = buildupConfig.Row(littleZooID);
        return CurveCost(Money.Parse(row.timeupbase), Math.Max(12 * level - 12, 5) + row.lvcoefficient);
    }

    /// <summary>The number of seats.</summary>
    public static int OpenVisitPosNumber(int littleZooID, int level) => buildupConfig.Row(littleZooID).watchbase + level - 1;

    public static int OpenVisitPosNumber(int littleZooID, int level, int getUpLevel) =>
        OpenVisitPosNumber(littleZooID, level + getUpLevel) - OpenVisitPosNumber(littleZooID, level);

    /// <summary>The visits a minute of one seat; a rate, despite the name.</summary>
    public static float GetVisitDurationMS(int littleZooID, int level)
    {
        int timebase = buildupConfig.Row(littleZooID).timebase;
        return timebase + timebase * (level - 1) / 20f;
    }

    public static float GetVisitDurationMS(int littleZooID, int level, int getUpLeve) =>
        GetVisitDurationMS(littleZooID, level + getUpLeve) - GetVisitDurationMS(littleZooID, level);

    /// <summary>The visits a minute of all the enclosure's seats.</summary>
    public static float GetLittleZooVisitorNumberMS(int littleZooID, LittleZooModuleData levels) =>
        GetVisitDurationMS(littleZooID, levels.littleZooEnterVisitorSpawnLevel)
        * OpenVisitPosNumber(littleZooID, levels.littleZooVisitorSeatLevel);

    /// <summary>What one seat takes a minute at the base price.</summary>
    public static BigInteger GetlittleZooShowExpenditure(int littleZooID, int level) =>
        Money.Parse(buildupConfig.Row(littleZooID).pricebase) * (int)GetVisitDurationMS(littleZooID, level);

    /// <summary>The stars, not coins, needed to open the enclosure.</summary>
    public static int AddNewlittleZooCoin(int littleZooID) => buildupConfig.Row(littleZooID).needstar;

    /// <summary>What the animals add to the income ratio.</summary>
    public static float GetAllAnimalsBuff()
    {
        var animals = PlayerZoo.Current.playerAnimal;
        return animals.playerAllAnimalsLevel / 100f + 2 * animals.playerAnimalsNumber;
    }

    /// <summary>The bonus shown for one animal, in per cent.</summary>
    public static int GetAnimalsBuff(int level) => level == 0 ? 200 : 10 * level + 190;

    /// <summary>Where on the cost curve the animal's saved level stands.</summary>
    public static int GetAnimalExpectLevel(int animalID)
    {
        var row = animalupConfig.Row(animalID);
        return (int)(row.animallvbase + row.Dvalue * (PlayerZoo.Current.playerAnimal.getPlayerAnimalCell(animalID).animalLevel - 1));
    }

    /// <summary>The cost of the animal's next level. The curve starts at 0, which an animal not owned yet can lie before.</summary>
    public static BigInteger GetAnimalUpLevelPriceFormula(int animalID) =>
        CurveCost(BigInteger.One, Math.Max(GetAnimalExpectLevel(animalID), 0), share: globalConfig.getInstace().AnimalPriceBase);

    /// <inheritdoc cref="PlayerDataModule.FindLevelRangIndex"/>
    public static int FindLevelRangIndex(int[] levels, int level) => PlayerDataModule.FindLevelRangIndex(levels, level);

    /// <summary>The animal's place among those of its enclosure.</summary>
    public static int FindArrayRangIndex(int littleZooID, int animalID) =>
        Array.IndexOf(buildupConfig.Row(littleZooID).animalid, animalID) is >= 0 and var index
            ? index
            : throw new ArgumentException($"动物ID{animalID}不属于动物栏{littleZooID}");

    static BigInteger CurveCost(BigInteger baseCost, int expectLevel, float share = 1) =>
        (baseCost * GetUpGradeBaseConsumption(expectLevel)).Times(PlayerDataModule.GetAdditionExpect(expectLevel) * share);
}

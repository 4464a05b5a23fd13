using Config;
using Game.GlobalData;

namespace Game;

// An overload with a further number of levels gives what those levels would add. A cost is that of going up from the given level,
// and an expected level is where on the shared cost curve the given level stands.
public sealed partial class ParkingCenter
{
    /// <summary>The cars that arrive a minute.</summary>
    public static int GetParkingEnterCarSpawn(int level = Curve.SavedLevel) => parkingConfig.CarPark.touristbase + ArrivalLevel(level);

    public static int GetParkingEnterCarSpawn(int level, int getUpLevel) =>
        GetParkingEnterCarSpawn(ArrivalLevel(level) + getUpLevel) - GetParkingEnterCarSpawn(level);

    /// <summary>The cars that fit, above and below ground.</summary>
    public static int GetParkingSpace(int level = Curve.SavedLevel) => parkingConfig.CarPark.spacebase + 6 * SpaceLevel(level);

    public static int GetParkingSpace(int level, int getUpLevel) =>
        GetParkingSpace(SpaceLevel(level) + getUpLevel) - GetParkingSpace(level);

    /// <summary>What the car park adds to the income ratio, in per cent.</summary>
    public static int GetParkingProfit(int level = Curve.SavedLevel) => 5 * ProfitLevel(level);

    public static int GetParkingProfit(int level, int getUpLevel) =>
        GetParkingProfit(ProfitLevel(level) + getUpLevel) - GetParkingProfit(level);

    public static int GetGroundParkingNumber(int level = Curve.SavedLevel)
    {
        var settings = globalConfig.getInstace();
        return Math.Min(GetParkingSpace(level), settings.NumGroundParkingGroupSpace * settings.MaxNumGroundParkingGroup);
    }

    public static BigInteger GetUpGradeEnterCarSpawnConsumption(int level = Curve.SavedLevel) =>
        PlayerDataModule.SharedCurveCost(parkingConfig.CarPark.touristcastbase, ParkingEnterCarSpawnExpectLevel(level));

    /// <summary>The cost of more spaces.</summary>
    public static BigInteger GetUpGradeNumberConsumption(int level = Curve.SavedLevel) =>
        PlayerDataModule.SharedCurveCost(parkingConfig.CarPark.spaceupcastbase, ParkingSpaceExpectLevel(level));

    public static BigInteger GetUpGradeParkingProfitConsumption(int level = Curve.SavedLevel) =>
        PlayerDataModule.SharedCurveCost(parkingConfig.CarPark.depletebase, ParkingProfitExpectLevel(level));

    public static int ParkingEnterCarSpawnExpectLevel(int level = Curve.SavedLevel)
    {
        level = ArrivalLevel(level);
        return (int)(Math.Min(level * 0.4f + 1, 10)
            + Math.Clamp((level - 8) * 0.64f, 0, 10)
            + Math.Clamp((level - 18) * 1.6f, 0, 16)
            + Math.Clamp((level - 28) * 2.56f, 0, 28.8f)
            + Math.Max((level - 30.4f) * 5.36f, 0));
    }

    public static int ParkingSpaceExpectLevel(int level = Curve.SavedLevel)
    {
        level = SpaceLevel(level);
        return (int)((Math.Min(Curve.Pow(level, 1.6f), 70) + Math.Max(20 * level - 300, 0)) * 1.4f);
    }

    public static int ParkingProfitExpectLevel(int level = Curve.SavedLevel) => (int)(ProfitLevel(level) * 1.4f);

    /// <summary>The index of the first entry that is not below <paramref name="level"/>, or of the last one.</summary>
    public static int FindLevelRangIndex(int[] levels, int level) =>
        Array.FindIndex(levels, entry => entry >= level) is >= 0 and var index ? index : levels.Length - 1;

    static ParkingCenterData SavedLevels => PlayerZoo.Current.parkingCenterData;

    static int ArrivalLevel(int level) => level == Curve.SavedLevel ? SavedLevels.parkingEnterCarSpawnLevel : level;

    static int SpaceLevel(int level) => level == Curve.SavedLevel ? SavedLevels.parkingSpaceLevel : level;

    static int ProfitLevel(int level) => level == Curve.SavedLevel ? SavedLevels.parkingProfitLevel : level;
}

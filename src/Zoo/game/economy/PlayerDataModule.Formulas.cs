using Config;
using Game.GlobalData;

namespace Game;

public sealed partial class PlayerDataModule
{
    /// <summary>The cost curve shared by the booths and the car park.</summary>
    public static BigInteger GetUpGradeBaseConsumption(int level)
    {
        int step = Math.Max(level, 1);
        float steepness = step <= 1000 ? Curve.RoundUp(Curve.Pow(step, 1.01f) * 0.5f) : step / 1000f + 535.75964f;
        return Money.Grow(Curve.RoundUp((step / 40f + 1) * steepness * 100), step - 1);
    }

    /// <summary>The multiplier that keeps every cost in step with the income ratio expected at this level.</summary>
    public static float GetAdditionExpect(int level)
    {
        float early = Math.Min(level / 15f + level / 15f, 200);
        float late;
        if (level > 2000)
        {
            float beyond = level - 2000;
            late = (beyond * -0.003f + 6) * beyond + 7200;
        }
        else
        {
            late = level / (10 / (level * 0.015f + 1));
            if (level - 1000 is > 0 and var beyond)
                late += beyond / Curve.RoundUp(20 / (beyond * 0.01f + 10));
        }
        return level * 0.05f / 1.6f + (early + 2 + late / 10);
    }

    /// <summary>The cost of a booth or car park upgrade that stands at <paramref name="expectLevel"/> of the shared curve.</summary>
    internal static BigInteger SharedCurveCost(string baseCost, int expectLevel) =>
        (Money.Parse(baseCost) * GetUpGradeBaseConsumption(expectLevel)).Times(GetAdditionExpect(expectLevel));

    /// <summary>The index of the last milestone that <paramref name="level"/> has reached.</summary>
    public static int FindLevelRangIndex01(int[] levels, int level)
    {
        if (level == 0)
            return levels[0];
        int next = 1;
        while (next < levels.Length && levels[next] <= level)
            next++;
        return Math.Min(next, levels.Length) - 1;
    }

    /// <summary>The index of the milestone that <paramref name="level"/> is heading for, or of the last one.</summary>
    public static int FindLevelRangIndex(int[] levels, int level) =>
        level == 0 ? levels[0] : Math.Min(FindLevelRangIndex01(levels, level) + 1, levels.Length - 1);

    public static float PlayerRatioCoinInComeAdd() => PermanentRatio() + PlayerZoo.Current.buffRatioCoinInComeAdd;

    public static float PlayerRatioCoinInComeMul() => PlayerZoo.Current.buffRatioCoinInComeMul;

    /// <summary>The income ratio: what animals, car park and buffs multiply every ticket by.</summary>
    public static float PlayerRatioCoinInComeAll() => PlayerRatioCoinInComeAdd() * PlayerRatioCoinInComeMul();

    /// <summary>The income ratio under the given buffs in place of the running ones.</summary>
    public static float PlayerRatioCoinInComeAll_Calculate(List<Buff> buffs)
    {
        float product = 1, sum = 1;
        foreach (var buff in buffs)
        {
            if (buff.buffType == BuffType.RatioCoinInComeMul)
                product *= buff.buffVal;
            else if (buff.buffType == BuffType.RatioCoinInComeAdd)
                sum += buff.buffVal;
        }
        return product * (sum + PermanentRatio());
    }

    /// <summary>What the enclosures earn a minute.</summary>
    public static BigInteger GetAllZooPrice()
    {
        float admitted = VisitorsPerMinute();
        var total = BigInteger.Zero;
        foreach (var enclosure in PlayerZoo.Current.littleZooModuleDatas)
        {
            if (!enclosure.IsOpen)
                break;
            int visits = (int)Math.Min(admitted, LittleZooModule.GetLittleZooVisitorNumberMS(enclosure.littleZooID, enclosure));
            total += LittleZooModule.GetLittleZooPrice(enclosure.littleZooID, enclosure.littleZooTicketsLevel) * visits;
        }
        return total;
    }

    /// <summary>What the whole zoo earns a minute.</summary>
    public static BigInteger LeaveEarnings() => GetAllZooPrice() + EntryGateModule.GetEntryPrice().Times(VisitorsPerMinute());

    /// <summary>The coins that the balloon offers.</summary>
    public static BigInteger GetFreeItemRwdCoinQuantity() =>
        LeaveEarnings() * ((PlayerZoo.Current.parkingCenterData.parkingProfitLevel + PlayerZoo.Current.entryTicketsLevel) / 520 + 2);

    /// <summary>Draws the number of visitors that the advert ship brings.</summary>
    public static int SteameVisitorNameber()
    {
        var settings = globalConfig.getInstace();
        return Dice.Shared.Range(settings.AdvertVisitorMin, settings.AdvertVisitorMax) * (PlayerZoo.Current.entryTicketsLevel / 500 + 1);
    }

    static float PermanentRatio() => LittleZooModule.GetAllAnimalsBuff() + ParkingCenter.GetParkingProfit() / 100f;

    static float VisitorsPerMinute() => Math.Min(ParkingCenter.GetParkingEnterCarSpawn(), EntryGateModule.GetAllEntryChargeValMs());
}
